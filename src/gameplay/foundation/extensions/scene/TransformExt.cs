namespace Corvanta;

/// <summary>One-axis setters, searches among children, and turns towards a target.</summary>
public static class TransformExt
{
    extension(Transform trans)
    {
        public void SetPosX(float x) => trans.Position = trans.Position with { X = x };
        public void SetPosY(float y) => trans.Position = trans.Position with { Y = y };
        public void SetPos2D(Vector3 position) => trans.SetPos2D(position.X, position.Y);
        public void SetPos2D(float x, float y) => trans.Position = trans.Position with { X = x, Y = y };
        public void SetLocalPosX(float x) => trans.LocalPosition = trans.LocalPosition with { X = x };
        public void SetLocalPosY(float y) => trans.LocalPosition = trans.LocalPosition with { Y = y };
        public void SetLocalPosZ(float z) => trans.LocalPosition = trans.LocalPosition with { Z = z };
        public void SetLocalPos2D(Vector2 position) => trans.LocalPosition = new(position, trans.LocalPosition.Z);
        public void SetLocalPos2D(float x, float y) => trans.SetLocalPos2D(new Vector2(x, y));
        public void SetAngleX(float angle) => trans.Euler = trans.Euler with { X = angle };
        public void SetAngleY(float angle) => trans.Euler = trans.Euler with { Y = angle };
        public void SetAngleZ(float angle) => trans.Euler = trans.Euler with { Z = angle };
        public void SetLocalAngleZ(float angle) => trans.LocalEuler = trans.LocalEuler with { Z = angle };
        public void SetScaleOneValue(float value) => trans.SetLocalScale2D(value, value);
        public void SetLocalScale2D(Vector2 scale) => trans.LocalScale = new(scale, trans.LocalScale.Z);
        public void SetLocalScale2D(float x, float y) => trans.SetLocalScale2D(new Vector2(x, y));

        /// <summary>Of the world pose. The scale stays.</summary>
        public void Reset() => (trans.Position, trans.Rotation) = (Vector3.Zero, Quaternion.Identity);

        /// <summary>A descendant of that name, active or not. A direct child wins over a deeper one.</summary>
        public Transform? FindDeepChild(string name) =>
            trans.Children.FirstOrDefault(child => child.Object.Name == name)
            ?? trans.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(found => found != null);

        public void SetActiveChildren(bool active) => trans.SetActiveChildren(active, 0, trans.Children.Count);

        /// <summary>The children from <paramref name="to"/> on get the opposite; those before the range are left.</summary>
        public void SetActiveChildren(bool active, int from, int to)
        {
            for (var i = from; i < to; i++)
                trans.Children[i].Object.SetActive(active);
            for (var i = to; i < trans.Children.Count; i++)
                trans.Children[i].Object.SetActive(!active);
        }

        public void AddChild(Transform child) => child.SetParent(trans);
        public bool IsLastChild() => trans.Parent?.GetLastChild() == trans;
        public Transform GetFirstChild() => trans.Children[0];
        public Transform GetLastChild() => trans.Children[^1];

        /// <summary>Null, not an empty list, for a count of 0 or of more than there are.</summary>
        public List<Transform>? GetFirstChildren(int count) =>
            count == 0 || count > trans.Children.Count ? null : [.. trans.Children.Take(count)];

        public List<Transform>? GetLastChildren(int count) =>
            count == 0 || count > trans.Children.Count ? null : [.. trans.Children.TakeLast(count)];

        /// <summary>Despite its name it turns about the vertical axis, and the deviation has no effect.</summary>
        public void LookAtX(Transform target, float deviation = 0) => trans.Rotation = trans.FacingOnGround(target);

        public void LookAtY(Transform target, float lerpSpeed, bool setOthersToZero = false)
        {
            trans.Rotation = Slerp(trans.Rotation, trans.FacingOnGround(target), lerpSpeed);
            if (setOthersToZero)
                trans.Euler = new Vector3(0, trans.Euler.Y, 0);
        }

        public void LookAtLocalY(Transform target, float lerpSpeed) =>
            trans.LocalRotation = Slerp(trans.LocalRotation, trans.FacingOnGround(target), lerpSpeed);

        /// <summary>The blend runs backwards: a time of 0 turns at once, and 1 not at all.</summary>
        public void LookAtZ(Transform target, float deviation, float time)
        {
            var angle = (target.Position - trans.Position).ToXY().VectorToDeg() + deviation;
            trans.Rotation = Slerp(Maths.FromEuler(0, 0, angle), trans.Rotation, time);
        }

        public void LookAtZ(Transform target, float deviation, bool isLerp, float time) =>
            trans.LookAtZ(target, deviation, time);

        /// <summary>The middle of all that it and its active descendants draw.</summary>
        public Vector3 GetCenter() => trans.Object.GetAllInChildren<Renderer>() is [_, ..] renderers
            ? renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next)).Center
            : trans.Position;

        private Quaternion FacingOnGround(Transform target) =>
            Maths.LookRotation((target.Position - trans.Position) with { Y = 0 });
    }

    private static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(share));
}
