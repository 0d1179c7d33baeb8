/*
 * Puts templates into the level by id. PlaceChosen runs the action of each mode that is on, and
 * most of these go through AddItem, which creates the object and stands it on the road. Hair then
 * gets its size and colour in AddHair, and combo rows get their type. SetLevelDependencies instead
 * adds the missing fixed markers at set positions. A null from AddObject means that nothing was
 * placed, and the set-up that would follow is skipped.
 */
namespace Curlquest.Gameplay;

// Putting track items on the road, and the markers that every level needs.
public sealed partial class LevelEditor
{
    private const float MegaHairScale = 3;
    private const float FallTriggerWidth = 200;

    private static readonly Vector3 RoadColliderPosition = new(0.00051f, 0.58029f, 163.6429f);
    private static readonly Vector3 PlayerPointPosition = new(0.00053f, 1.810301f, 33.44284f);
    private static readonly Vector3 FallTriggerPosition = new(0.00051f, 0.5802994f, 163.6329f);

    private static LevelEditorHairUI Items => LevelEditorHairUI.Instance;

    /// <summary>The road's surface straight below a point, or zero when there is none.</summary>
    public static Vector3 GetRaycastPointOnRoad(Vector3 point) =>
        RaycastManager.Raycast(point, -Vector3.UnitY, out var hit, Layers.Mask(Layers.Road)) ? hit.Point : Vector3.Zero;

    /// <summary>The first object of a template that stands in the level.</summary>
    public static DataCapturePrefabInfo? FindPlaced(int prefabId) =>
        Scenes.FindAll<DataCapturePrefabInfo>().Find(placed => placed.PrefabId == prefabId);

    /// <summary>
    /// Keeps X and Z and works out the height: road at 0.5 with a placement offset of 0.2 gives
    /// 0.7. The search only looks down, so the point must lie above the road. With no road below,
    /// the road's height counts as 0.
    /// </summary>
    public static void StandOnRoad(DataCapturePrefabInfo placed, Vector3 point) =>
        placed.Transform.Position = point with { Y = GetRaycastPointOnRoad(point).Y + placed.PlacementYOffset };

    public void SetLevelDependencies()
    {
        // The road colliders are found or added first because they are needed again below, when a
        // fall trigger has to be added.
        var roadCollider = FindPlaced(TemplateId.RoadColliders) ?? AddAt(TemplateId.RoadColliders, RoadColliderPosition);
        if (FindPlaced(TemplateId.PlayerStart) is null)
            AddAt(TemplateId.PlayerStart, PlayerPointPosition);
        // A level that already has its fall trigger stops here, so its road colliders stay where
        // they stand.
        if (FindPlaced(TemplateId.FallTrigger) is not null)
            return;

        roadCollider?.Transform.Position = RoadColliderPosition;
        // Only the width is replaced. The collider's height and depth stay as the template has
        // them.
        if (AddAt(TemplateId.FallTrigger, FallTriggerPosition)?.Object.Get<BoxCollider>() is { } fall)
            fall.Size = fall.Size with { X = FallTriggerWidth };
    }

    public void AddHair(Vector3 point, float scaleMultiplier) => AddHair(TemplateId.HairPickUp, point, scaleMultiplier);

    public void AddDynamicHair(Vector3 point, float scaleMultiplier)
    {
        // A delay that is no number places nothing, rather than hair with a timing that nobody asked for.
        if (Items.DynamicHairDelay is not { } delay)
            return;

        var hair = AddHair(TemplateId.MovingHairPickUp, point, scaleMultiplier);
        // Inactive children are searched too, so the delay also reaches a control that is switched
        // off.
        hair?.GetInChildren<ObstacleControl>(includeInactive: true)?.Delay = delay;
    }

    public void AddRunningHair(Vector3 point, float scaleMultiplier) =>
        AddHair(TemplateId.RunningHairPickUp, point, scaleMultiplier);

    public void Addx2(Vector3 point) => AddItem(TemplateId.Doubler, point);

    public void AddMagnet(Vector3 point) => AddItem(TemplateId.Magnet, point);

    public void AddTrampoline(Vector3 point) => AddItem(TemplateId.Trampoline, point);

    public void AddTrampolineLandPoint(Vector3 point) => AddItem(TemplateId.TrampolineLandPoint, point);

    public void AddSpeedUpCollectable(Vector3 point) => AddItem(TemplateId.SpeedPad, point);

    /// <summary>
    /// Unlike AddItem, this takes the position as given and does not look for the road.
    /// </summary>
    private static DataCapturePrefabInfo? AddAt(int prefabId, Vector3 position)
    {
        var placed = Objects.AddObject(prefabId);
        placed?.Transform.Position = position;
        return placed;
    }

    /// <summary>
    /// The result is null when no object was created, which lets callers leave out their own
    /// set-up.
    /// </summary>
    private static SceneObject? AddItem(int prefabId, Vector3 point)
    {
        if (Objects.AddObject(prefabId) is not { } item)
            return null;

        StandOnRoad(item, point);
        return item.Object;
    }

    private static void AddComboBoosterGroup(int prefabId, Vector3 point)
    {
        // An object without a ComboBoosterGroup stays placed, but gets no booster type.
        if (AddItem(prefabId, point)?.Get<ComboBoosterGroup>() is not { } row)
            return;

        row.comboBoosterType = Items.ComboBoosterType;
        // Called after the type is assigned, so that the visuals follow the new type and not the
        // template's.
        row.SetBoosterTypeVisuals();
    }

    private SceneObject? AddHair(int prefabId, Vector3 point, float scaleMultiplier)
    {
        if (AddItem(prefabId, point) is not { } hair)
            return null;

        // Every kind of hair takes its rotation and size from the plain pick-up, so
        // scaleMultiplier means times the plain size, and mega hair is 3 times that. The plain
        // template must therefore be present in gamePrefabData.
        var plain = gamePrefabData.Find(TemplateId.HairPickUp)!.Prefab.Transform;
        hair.Transform.Rotation = plain.Rotation;
        hair.Transform.LocalScale = plain.LocalScale * scaleMultiplier;

        var spray = hair.GetInChildren<HairColorSpray>(includeInactive: true)!;
        // The group is converted by its number, so the values of Items.HairGroup must line up with
        // those of HairColorGroupType.
        spray.normalHairName = (HairColorGroupType)Items.HairGroup;
        spray.colorType = HairColorType.Normal;
        spray.SetInitialColorInfo(HairColorType.Normal);
        return hair;
    }

    /// <summary>
    /// The table is built at each press because its actions capture this point. A new placing mode
    /// needs a row here to have any effect.
    /// </summary>
    private void PlaceChosen(Vector3 point)
    {
        (Toggle Mode, Action Place)[] placements =
        [
            (Objects.AddObjectToggle, () => Objects.AddObject(point)),
            (Items.AddHairToggle, () => AddHair(point, 1)),
            (Items.AddMegaHairToggle, () => AddHair(point, MegaHairScale)),
            (Items.AddDynamicHairToggle, () => AddDynamicHair(point, 1)),
            (Items.AddRunningHairToggle, () => AddRunningHair(point, 1)),
            (Items.x2Toggle, () => Addx2(point)),
            (Items.MagnetToggle, () => AddMagnet(point)),
            (Items.ComboBoosterGroup3Toggle, () => AddComboBoosterGroup(TemplateId.ComboRowOfThree, point)),
            (Items.ComboBoosterGroup4Toggle, () => AddComboBoosterGroup(TemplateId.ComboRowOfFour, point)),
            (Items.ComboBoosterGroup5Toggle, () => AddComboBoosterGroup(TemplateId.ComboRowOfFive, point)),
            (Items.ComboBoosterGroup6Toggle, () => AddComboBoosterGroup(TemplateId.ComboRowOfSix, point)),
            (Items.TrampolineToggle, () => AddTrampoline(point)),
            (Items.TrampolineLandPointToggle, () => AddTrampolineLandPoint(point)),
            (Items.AddSpeedUpCollectableToggle, () => AddSpeedUpCollectable(point)),
            (Patterns.AddPatternToggle, () => Patterns.AddPattern(point)),
        ];
        // Modes don't exclude each other: two toggles that are on place two things at the same
        // point. The filter is lazy, so each toggle is read just before its turn, after the
        // earlier actions have run.
        foreach (var placement in placements.Where(placement => placement.Mode.IsOn))
            placement.Place();
    }
}
