using static Curlquest.Playtest.RoadMap;

namespace Curlquest.Playtest;

/// <summary>Finds the best way through a <see cref="RoadMap"/>, working back from its far edge.</summary>
internal sealed class RacingLine
{
    // About as sharply as a thumb swerves. Swerving also flings the hair wide, so gentle lines are preferred.
    private const int MostColumnsPerRow = 2;
    private const float SwerveCost = 0.04f;

    private readonly float[,] _best = new float[Rows + 1, Columns];

    /// <summary>The x to make for now.</summary>
    public float NextX(RoadMap map, float x)
    {
        for (int row = Rows - 1; row >= 0; row--)
        {
            for (int column = 0; column < Columns; column++)
                _best[row, column] = map[row, column] + StepFrom(column, row + 1).Worth;
        }

        // The finger acts a few frames late, so aim one row beyond the next.
        return XOf(StepFrom(StepFrom(ColumnAt(x), 0).Column, 1).Column);
    }

    private (int Column, float Worth) StepFrom(int column, int intoRow)
    {
        (int Column, float Worth) best = (column, float.NegativeInfinity);
        int last = Math.Min(column + MostColumnsPerRow, Columns - 1);
        for (int next = Math.Max(column - MostColumnsPerRow, 0); next <= last; next++)
        {
            float worth = _best[intoRow, next] - SwerveCost * (next - column) * (next - column);
            if (worth > best.Worth)
                best = (next, worth);
        }

        return best;
    }
}
