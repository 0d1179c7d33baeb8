namespace Curlquest.Levels;

public sealed partial class Stretch
{
    private const float Spacing = 4;

    /// <summary>A line of hair in one colour, from z onwards.</summary>
    public void Hair(float x, float z, int count = 1, float lift = 0) => HairTrail(x, x, z, count, lift);

    /// <summary>A line of hair that leans from one x to another.</summary>
    public void HairTrail(float fromX, float toX, float z, int count, float lift = 0) =>
        HairAt(Enumerable.Range(0, count).Select(i =>
            new Vector3(float.Lerp(fromX, toX, i / Math.Max(count - 1f, 1)), lift, z + i * Spacing)));

    /// <summary>Hair that shows the way over a narrow floor. It must reach both ends, or she turns off too soon.</summary>
    /// <remarks>It may begin at a negative z, on the plain road that precedes every section.</remarks>
    public void HairGuide(float x, float fromZ, float toZ, int count) =>
        HairAt(Enumerable.Range(0, count).Select(i => new Vector3(x, 0, float.Lerp(fromZ, toZ, i / (count - 1f)))));

    /// <summary>Hair along a sine wave, one whole wave from the first pick-up to the last.</summary>
    public void HairWave(float reach, float z, int count, float spacing = Spacing) =>
        HairAt(Enumerable.Range(0, count).Select(i =>
            new Vector3(reach * MathF.Sin(MathF.Tau * i / (count - 1)), 0, z + i * spacing)));

    /// <summary>A row from kerb to kerb, which cannot be missed.</summary>
    public void HairAcross(float z) => HairAt(Enumerable.Range(-2, 5).Select(i => new Vector3(i * 2.7f, 0, z)));

    public void BigHair(float x, float z) =>
        Colored(Put(TemplateId.HairPickUp, x, z, scale: new Vector3(WorldScale.LargePickUpScale)), course.NextColor());

    public void MovingHair(float z, float delay = 0) =>
        Colored(Moving(TemplateId.MovingHairPickUp, Middle, z, delay), course.NextColor());

    public void RunningHair(float x, float z) =>
        Colored(Put(TemplateId.RunningHairPickUp, x, z), course.NextColor()).RunningHairData =
            new() { runningHairSpeed = Paced(5, 7), distanceRequestForMovement = 22 };

    public void Gems(float x, float z, int count, float lift = 0)
    {
        for (int i = 0; i < count; i++)
            Put(TemplateId.Gem, x, z + i * Spacing, lift);
    }

    public void Combo(ComboBoosterType type, float x, float z) => Combo(type, x, z, RandomRow());

    /// <summary>A row of bubbles that ends at z, where the road ahead is in a rocket's reach.</summary>
    public void ComboEndingAt(ComboBoosterType type, float x, float z)
    {
        int row = RandomRow();
        Combo(type, x, z - Templates.RowLength(row), row);
    }

    private int RandomRow() => OneOf(
        TemplateId.ComboRowOfThree, TemplateId.ComboRowOfFour, TemplateId.ComboRowOfFive, TemplateId.ComboRowOfSix);

    private void Combo(ComboBoosterType type, float x, float z, int row) =>
        Put(row, x, z).ComboBoosterTypeData = new() { ComboBoosterType = type };

    private static CapturedData Colored(CapturedData pickUp, HairColorGroupType group)
    {
        pickUp.HairAddData = new() { normalHairName = group };
        return pickUp;
    }

    private void HairAt(IEnumerable<Vector3> places)
    {
        var group = course.NextColor();
        foreach (var place in places)
            Colored(Put(TemplateId.HairPickUp, place.X, place.Z, place.Y), group);
    }
}
