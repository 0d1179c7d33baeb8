/*
 * Reads and writes a scene object's position, scale and angles through its `Transform`. Within a
 * group the narrower setters build a full vector and pass it to the form that takes a `Vector3`,
 * and the adders for position and scale do the same with an offset. Getters and resets go straight
 * to the `Transform`. Nothing is cached here, so a single-axis setter reads the whole vector and
 * writes it back. The angle adders stand apart: they rotate the object instead of assigning a
 * vector.
 */
namespace Corvanta;

// An object's placement, whole or one axis at a time. The forms that take only x and y leave z as it is.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetPosition() => self.Transform.Position = Vector3.Zero;
        public Vector3 GetPosition() => self.Transform.Position;
        public float GetPositionX() => self.Transform.Position.X;
        public float GetPositionY() => self.Transform.Position.Y;
        public float GetPositionZ() => self.Transform.Position.Z;
        // The other `SetPosition` forms end here, but `ResetPosition` and `AddPosition` write to
        // the `Transform` themselves, so a rule added here would miss them.
        public void SetPosition(Vector3 value) => self.Transform.Position = value;
        public void SetPosition(Vector2 value) => self.SetPosition(value.X, value.Y);
        // From (1, 2, 3), a call with 7 and 8 gives (7, 8, 3).
        public void SetPosition(float x, float y) => self.SetPosition(x, y, self.GetPositionZ());
        public void SetPosition(float x, float y, float z) => self.SetPosition(new Vector3(x, y, z));
        // Each single-axis call writes the whole position, so setting several axes is better done
        // in one `SetPosition`.
        public void SetPositionX(float x) => self.SetPosition(self.GetPosition().SetX(x));
        public void SetPositionY(float y) => self.SetPosition(self.GetPosition().SetY(y));
        public void SetPositionZ(float z) => self.SetPosition(self.GetPosition().SetZ(z));
        // The offset runs along the world axes, whichever way the object is turned.
        public void AddPosition(Vector3 amount) => self.Transform.Position += amount;
        public void AddPosition(Vector2 amount) => self.AddPosition(amount.ToXY0());
        // The default of 0 makes a two-number call keep the depth: (1, 2, 3) plus 4 and 5 gives
        // (5, 7, 3).
        public void AddPosition(float x, float y, float z = 0) => self.AddPosition(new Vector3(x, y, z));
        public void AddPositionX(float x) => self.AddPosition(x, 0, 0);
        public void AddPositionY(float y) => self.AddPosition(0, y, 0);
        public void AddPositionZ(float z) => self.AddPosition(0, 0, z);

        // Local values are relative to the parent, so this puts the object on its parent's origin,
        // not the world's.
        public void ResetLocalPosition() => self.Transform.LocalPosition = Vector3.Zero;
        public Vector3 GetLocalPosition() => self.Transform.LocalPosition;
        public float GetLocalPositionX() => self.Transform.LocalPosition.X;
        public float GetLocalPositionY() => self.Transform.LocalPosition.Y;
        public float GetLocalPositionZ() => self.Transform.LocalPosition.Z;
        public void SetLocalPosition(Vector3 value) => self.Transform.LocalPosition = value;
        public void SetLocalPosition(Vector2 value) => self.SetLocalPosition(value.X, value.Y);
        // The z kept must be the local one; the world z would shift a child whose parent is away
        // from the origin.
        public void SetLocalPosition(float x, float y) => self.SetLocalPosition(x, y, self.GetLocalPositionZ());
        public void SetLocalPosition(float x, float y, float z) => self.SetLocalPosition(new Vector3(x, y, z));
        public void SetLocalPositionX(float x) => self.SetLocalPosition(self.GetLocalPosition().SetX(x));
        public void SetLocalPositionY(float y) => self.SetLocalPosition(self.GetLocalPosition().SetY(y));
        public void SetLocalPositionZ(float z) => self.SetLocalPosition(self.GetLocalPosition().SetZ(z));
        // The offset is in the parent's space, so a turned or scaled parent alters the resulting
        // world movement.
        public void AddLocalPosition(Vector3 amount) => self.Transform.LocalPosition += amount;
        public void AddLocalPosition(Vector2 amount) => self.AddLocalPosition(amount.ToXY0());
        public void AddLocalPosition(float x, float y, float z = 0) => self.AddLocalPosition(new Vector3(x, y, z));
        public void AddLocalPositionX(float x) => self.AddLocalPosition(x, 0, 0);
        public void AddLocalPositionY(float y) => self.AddLocalPosition(0, y, 0);
        public void AddLocalPositionZ(float z) => self.AddLocalPosition(0, 0, z);

        // One is the neutral scale; zero would collapse the object to a point.
        public void ResetLocalScale() => self.Transform.LocalScale = Vector3.One;
        public Vector3 GetLocalScale() => self.Transform.LocalScale;
        public float GetLocalScaleX() => self.Transform.LocalScale.X;
        public float GetLocalScaleY() => self.Transform.LocalScale.Y;
        public float GetLocalScaleZ() => self.Transform.LocalScale.Z;
        public void SetLocalScale(Vector3 value) => self.Transform.LocalScale = value;
        public void SetLocalScale(Vector2 value) => self.SetLocalScale(value.X, value.Y);
        public void SetLocalScale(float x, float y) => self.SetLocalScale(x, y, self.GetLocalScaleZ());
        public void SetLocalScale(float x, float y, float z) => self.SetLocalScale(new Vector3(x, y, z));
        public void SetLocalScaleX(float x) => self.SetLocalScale(self.GetLocalScale().SetX(x));
        public void SetLocalScaleY(float y) => self.SetLocalScale(self.GetLocalScale().SetY(y));
        public void SetLocalScaleZ(float z) => self.SetLocalScale(self.GetLocalScale().SetZ(z));
        // Adds, and does not multiply: an amount of 0.5 turns a scale of 1 into 1.5, but 2 into
        // 2.5. A negative amount can take an axis through zero and mirror the object.
        public void AddLocalScale(Vector3 amount) => self.Transform.LocalScale += amount;
        public void AddLocalScale(Vector2 amount) => self.AddLocalScale(amount.ToXY0());
        public void AddLocalScale(float x, float y, float z = 0) => self.AddLocalScale(new Vector3(x, y, z));
        // The other axes get 0, not 1, because these are amounts to add and not factors.
        public void AddLocalScaleX(float x) => self.AddLocalScale(x, 0, 0);
        public void AddLocalScaleY(float y) => self.AddLocalScale(0, y, 0);
        public void AddLocalScaleZ(float z) => self.AddLocalScale(0, 0, z);

        // Lines the object up with the world axes, even under a turned parent.
        public void ResetEulerAngles() => self.Transform.Euler = Vector3.Zero;
        public Vector3 GetEulerAngles() => self.Transform.Euler;
        public float GetEulerAngleX() => self.Transform.Euler.X;
        public float GetEulerAngleY() => self.Transform.Euler.Y;
        public float GetEulerAngleZ() => self.Transform.Euler.Z;
        public void SetEulerAngles(Vector3 angles) => self.Transform.Euler = angles;
        // The other two angles are written back just as the `Transform` reports them.
        public void SetEulerAngleX(float x) => self.SetEulerAngles(self.GetEulerAngles().SetX(x));
        public void SetEulerAngleY(float y) => self.SetEulerAngles(self.GetEulerAngles().SetY(y));
        public void SetEulerAngleZ(float z) => self.SetEulerAngles(self.GetEulerAngles().SetZ(z));

        // Lines the object up with its parent, so it still looks turned in the world if the parent
        // is.
        public void ResetLocalEulerAngles() => self.Transform.LocalEuler = Vector3.Zero;
        public Vector3 GetLocalEulerAngles() => self.Transform.LocalEuler;
        public float GetLocalEulerAngleX() => self.Transform.LocalEuler.X;
        public float GetLocalEulerAngleY() => self.Transform.LocalEuler.Y;
        public float GetLocalEulerAngleZ() => self.Transform.LocalEuler.Z;
        public void SetLocalEulerAngle(Vector3 angles) => self.Transform.LocalEuler = angles;
        public void SetLocalEulerAngleX(float x) => self.SetLocalEulerAngle(self.GetLocalEulerAngles().SetX(x));
        public void SetLocalEulerAngleY(float y) => self.SetLocalEulerAngle(self.GetLocalEulerAngles().SetY(y));
        public void SetLocalEulerAngleZ(float z) => self.SetLocalEulerAngle(self.GetLocalEulerAngles().SetZ(z));

        // These turn the object, about a world axis or its own; they do not add to the stored angles.
        public void AddEulerAngleX(float degrees) =>
            self.Transform.RotateAround(self.GetPosition(), Vector3.UnitX, degrees);
        // The pivot is the object's own position, so it turns on the spot and does not orbit.
        public void AddEulerAngleY(float degrees) =>
            self.Transform.RotateAround(self.GetPosition(), Vector3.UnitY, degrees);
        public void AddEulerAngleZ(float degrees) =>
            self.Transform.RotateAround(self.GetPosition(), Vector3.UnitZ, degrees);
        // Multiplying the unit axis by the degrees leaves one angle filled: 90 becomes (90, 0, 0).
        public void AddLocalEulerAngleX(float degrees) => self.Transform.Rotate(Vector3.UnitX * degrees);
        public void AddLocalEulerAngleY(float degrees) => self.Transform.Rotate(Vector3.UnitY * degrees);
        public void AddLocalEulerAngleZ(float degrees) => self.Transform.Rotate(Vector3.UnitZ * degrees);
    }
}
