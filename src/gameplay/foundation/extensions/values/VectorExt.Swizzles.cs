/*
 * Builds a three-part vector from a two-part one, or the reverse, by picking, repeating or
 * dropping components and filling in 0 or 1. A method's name spells out its constructor arguments,
 * so the two must change together. Nothing is stored or changed: the result is a new vector, and
 * the source keeps its values.
 */
namespace Corvanta;

// The letters after "To" name the new vector's components in order; 0 and 1 stand for themselves.
public static partial class VectorExt
{
    /// <summary>
    /// The worked examples in this block start from (3, 7).
    /// </summary>
    extension(Vector2 v)
    {
        // Y is lost: (3, 7) gives (3, 3, 3).
        public Vector3 ToXXX() => new(v.X, v.X, v.X);
        public Vector3 ToXXY() => new(v.X, v.X, v.Y);
        public Vector3 ToXX0() => new(v.X, v.X, 0);
        public Vector3 ToXX1() => new(v.X, v.X, 1);
        public Vector3 ToXYX() => new(v.X, v.Y, v.X);
        public Vector3 ToXYY() => new(v.X, v.Y, v.Y);
        // Keeps the vector in the XY plane. Angle for two-part vectors uses this to reach the
        // three-part calculation.
        public Vector3 ToXY0() => new(v.X, v.Y, 0);
        public Vector3 ToXY1() => new(v.X, v.Y, 1);
        public Vector3 ToX0X() => new(v.X, 0, v.X);
        // Y moves into Z, which lays the vector in the XZ plane at height 0: (3, 7) gives (3, 0,
        // 7). ToXZ brings it back.
        public Vector3 ToX0Y() => new(v.X, 0, v.Y);
        public Vector3 ToX00() => new(v.X, 0, 0);
        public Vector3 ToX01() => new(v.X, 0, 1);
        public Vector3 ToX1X() => new(v.X, 1, v.X);
        // As ToX0Y, but one unit up the Y axis: (3, 7) gives (3, 1, 7).
        public Vector3 ToX1Y() => new(v.X, 1, v.Y);
        public Vector3 ToX10() => new(v.X, 1, 0);
        public Vector3 ToX11() => new(v.X, 1, 1);
        public Vector3 ToYXX() => new(v.Y, v.X, v.X);
        public Vector3 ToYXY() => new(v.Y, v.X, v.Y);
        // Swaps the two components: (3, 7) gives (7, 3, 0).
        public Vector3 ToYX0() => new(v.Y, v.X, 0);
        public Vector3 ToYX1() => new(v.Y, v.X, 1);
        public Vector3 ToYYX() => new(v.Y, v.Y, v.X);
        public Vector3 ToYYY() => new(v.Y, v.Y, v.Y);
        public Vector3 ToYY0() => new(v.Y, v.Y, 0);
        public Vector3 ToYY1() => new(v.Y, v.Y, 1);
        public Vector3 ToY0X() => new(v.Y, 0, v.X);
        public Vector3 ToY0Y() => new(v.Y, 0, v.Y);
        public Vector3 ToY00() => new(v.Y, 0, 0);
        public Vector3 ToY01() => new(v.Y, 0, 1);
        public Vector3 ToY1X() => new(v.Y, 1, v.X);
        public Vector3 ToY1Y() => new(v.Y, 1, v.Y);
        public Vector3 ToY10() => new(v.Y, 1, 0);
        public Vector3 ToY11() => new(v.Y, 1, 1);
        public Vector3 To0XX() => new(0, v.X, v.X);
        // Both components move one place along, into the YZ plane: (3, 7) gives (0, 3, 7). ToYZ
        // brings them back.
        public Vector3 To0XY() => new(0, v.X, v.Y);
        public Vector3 To0X0() => new(0, v.X, 0);
        public Vector3 To0X1() => new(0, v.X, 1);
        public Vector3 To0YX() => new(0, v.Y, v.X);
        public Vector3 To0YY() => new(0, v.Y, v.Y);
        public Vector3 To0Y0() => new(0, v.Y, 0);
        public Vector3 To0Y1() => new(0, v.Y, 1);
        public Vector3 To00X() => new(0, 0, v.X);
        public Vector3 To00Y() => new(0, 0, v.Y);
        // With digits alone in the name, the source is not read and the result is a constant.
        public Vector3 To000() => new(0, 0, 0);
        public Vector3 To001() => new(0, 0, 1);
        public Vector3 To01X() => new(0, 1, v.X);
        public Vector3 To01Y() => new(0, 1, v.Y);
        public Vector3 To010() => new(0, 1, 0);
        public Vector3 To011() => new(0, 1, 1);
        public Vector3 To1XX() => new(1, v.X, v.X);
        // The same shift as To0XY with X set to 1: (3, 7) gives (1, 3, 7).
        public Vector3 To1XY() => new(1, v.X, v.Y);
        public Vector3 To1X0() => new(1, v.X, 0);
        public Vector3 To1X1() => new(1, v.X, 1);
        public Vector3 To1YX() => new(1, v.Y, v.X);
        public Vector3 To1YY() => new(1, v.Y, v.Y);
        public Vector3 To1Y0() => new(1, v.Y, 0);
        public Vector3 To1Y1() => new(1, v.Y, 1);
        public Vector3 To10X() => new(1, 0, v.X);
        public Vector3 To10Y() => new(1, 0, v.Y);
        public Vector3 To100() => new(1, 0, 0);
        public Vector3 To101() => new(1, 0, 1);
        public Vector3 To11X() => new(1, 1, v.X);
        public Vector3 To11Y() => new(1, 1, v.Y);
        public Vector3 To110() => new(1, 1, 0);
        public Vector3 To111() => new(1, 1, 1);
    }

    /// <summary>
    /// At least one component is lost on this way down. The worked examples in this block start
    /// from (3, 7, 9).
    /// </summary>
    extension(Vector3 v)
    {
        public Vector2 ToXX() => new(v.X, v.X);
        // Drops Z, so ToXY0 restores the vector only if Z was 0.
        public Vector2 ToXY() => new(v.X, v.Y);
        // Drops the height Y and moves Z into second place: (3, 7, 9) gives (3, 9).
        public Vector2 ToXZ() => new(v.X, v.Z);
        public Vector2 ToX0() => new(v.X, 0);
        public Vector2 ToX1() => new(v.X, 1);
        public Vector2 ToYX() => new(v.Y, v.X);
        public Vector2 ToYY() => new(v.Y, v.Y);
        public Vector2 ToYZ() => new(v.Y, v.Z);
        public Vector2 ToY0() => new(v.Y, 0);
        public Vector2 ToY1() => new(v.Y, 1);
        // As ToXZ with the order turned round: (3, 7, 9) gives (9, 3).
        public Vector2 ToZX() => new(v.Z, v.X);
        public Vector2 ToZY() => new(v.Z, v.Y);
        public Vector2 ToZZ() => new(v.Z, v.Z);
        public Vector2 ToZ0() => new(v.Z, 0);
        public Vector2 ToZ1() => new(v.Z, 1);
        public Vector2 To0X() => new(0, v.X);
        public Vector2 To0Y() => new(0, v.Y);
        public Vector2 To0Z() => new(0, v.Z);
        // A constant, like the other names here that hold digits alone.
        public Vector2 To00() => new(0, 0);
        public Vector2 To01() => new(0, 1);
        public Vector2 To1X() => new(1, v.X);
        public Vector2 To1Y() => new(1, v.Y);
        public Vector2 To1Z() => new(1, v.Z);
        public Vector2 To10() => new(1, 0);
        public Vector2 To11() => new(1, 1);
    }
}
