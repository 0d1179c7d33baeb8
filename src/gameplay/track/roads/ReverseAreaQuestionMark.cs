/*
 * Gives each mark its own endless sequence through the positions that OnCreate recorded, each
 * starting one place further on, so no two head for the same place in the same step.
 */
namespace StudioKestra;

/// <summary>Three question marks that keep swapping places over a reverse door.</summary>
public sealed class ReverseAreaQuestionMark : Component
{
    private const float Low = 0.1f;
    private const float High = 0.2f;

    public required Transform[] _questionMarks;
    public float _duration = 0.75f;

    private Vector3[] _positions = [];

    protected override void OnCreate() => _positions = Array.ConvertAll(_questionMarks, mark => mark.LocalPosition);

    // Building a level kills every tween, so the dance starts just after.
    protected override void OnEnable() => After(TrackRules.RecordDelay, () =>
    {
        for (int mark = 0; mark < _questionMarks.Length; mark++)
            Dance(mark);
    });

    protected override void OnDisable()
    {
        // Killed first, so that no tween moves a mark again after it is put back.
        Tweens.Kill(this);
        foreach (var (mark, position) in _questionMarks.Zip(_positions))
            mark.LocalPosition = position;
    }

    private void Dance(int index)
    {
        var mark = _questionMarks[index];
        var sequence = Tweens.Sequence();
        // With three marks, mark 0 goes to position 1 low, 2 high, then 0 low. The last step
        // always leads home, so the loop joins up.
        for (int step = 1; step <= _positions.Length; step++)
        {
            float height = (index + step) % 2 == 1 ? Low : High;
            sequence
                .Append(mark.TweenLocalPosition(_positions[(index + step) % _positions.Length], _duration))
                .Join(mark.TweenLocalPositionY(height, _duration).Ease(Ease.OutBack));
        }

        sequence.Forever().For(this);
    }
}
