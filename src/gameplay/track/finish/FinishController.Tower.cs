namespace Curlquest.Gameplay;

// The tower is built once: the placed plates, copies below them and, for the league, the areas that they form.
public sealed partial class FinishController
{
    public const int ValueStep = 5;

    private const int CopiedPlates = 450;
    private const float PlatePitch = 0.078f;

    /// <summary>From top to bottom.</summary>
    public required List<FinishMultiplierIdentity> finishMultiplierIdentities;
    public required FinishMultiplierIdentity FinishMultiplierPrefab;
    public required SceneObject FinishMultipliersBaseObject;
    public required List<FinishAreaData> FinishAreaDatas;
    public required Material[] NoTagTextMaterials;

    private List<LevelEndAreaData> LevelEndAreaDatas = [];

    private IEnumerable<FinishMultiplierIdentity> PayingPlates => finishMultiplierIdentities.Skip(1);

    /// <summary>What a plate of this value pays in the league.</summary>
    public int GetDiamondByArea(int area) => LevelEndAreaDatas.Find(group => group.Areas.Contains(area))?.Diamond ?? area;

    private void BuildTower()
    {
        for (int i = 0; i < CopiedPlates; i++)
            finishMultiplierIdentities.Add(CopyPlateBelow(finishMultiplierIdentities[^1]));

        if (RemoteValues.LeaderboardActive)
        {
            SetLevelEndAreas();
        }
        else
        {
            foreach (var (i, plate) in PayingPlates.Index())
                plate.Visual.SetTextMaterial(NoTagTextMaterials[i % NoTagTextMaterials.Length]);
        }

        // Now, and not when the tower is first shown: the best plate must be known when she crosses the line.
        foreach (var plate in finishMultiplierIdentities)
        {
            plate.InitVisuals();
            plate.InitValue();
        }
    }

    private FinishMultiplierIdentity CopyPlateBelow(FinishMultiplierIdentity above)
    {
        var plate = FinishMultiplierPrefab.Object.Copy(above.Transform.Parent).Get<FinishMultiplierIdentity>()!;
        plate.multiplierIndex = above.multiplierIndex + ValueStep;
        plate.Transform.LocalPosition = above.Transform.LocalPosition - Vector3.UnitY * PlatePitch;
        plate.Object.SetActive(true);
        return plate;
    }

    private void SetLevelEndAreas()
    {
        LevelEndAreaDatas = LevelEndAreaData.Layout(
            RemoteValues.LevelEndScoreLayout, [.. PayingPlates.Select(plate => plate.multiplierIndex)]);
        SetAreasToVisuals();
    }

    // A layout with more values than there are plates ends with the tower.
    private void SetAreasToVisuals()
    {
        int first = 0;
        var plates = PayingPlates.ToList();
        foreach (var area in LevelEndAreaDatas.TakeWhile(_ => first < plates.Count))
        {
            var members = plates.GetRange(first, Math.Min(area.Areas.Length, plates.Count - first));
            foreach (var (i, plate) in members.Index())
            {
                var colors = FinishAreaDatas[(first + i) % FinishAreaDatas.Count];
                plate.multiplierIndex = area.Areas[i];
                plate.Visual.myRenderer.SharedMaterial = colors.Material;
                plate.Visual.SetTextMaterial(colors.TextMaterial);
            }

            members[0].Visual.ShowArea(area.Diamond, [.. members.Select(plate => plate.Visual)]);
            first += members.Count;
        }
    }
}
