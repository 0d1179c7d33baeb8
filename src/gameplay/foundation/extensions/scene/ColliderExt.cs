/*
 * Selects from an array of colliders by distance or tag, and switches a whole array at once. The
 * distance searches sort a fresh list with `NearestFirst` or `FurthestFirst`, then take its head
 * or let `Draw` pick from its front. The array itself is not reordered.
 */
namespace Corvanta;

/// <summary>Picks among colliders by where their objects stand. Of two at the same distance the earlier wins.</summary>
public static class ColliderExt
{
    extension(Collider[] colliders)
    {
        // Gives null for an empty array.
        public Collider? GetClosestCollider(Vector3 origin) => colliders.NearestFirst(origin).FirstOrDefault();

        // Filters before sorting, so a nearer collider with another tag cannot hide the match.
        public Collider? GetClosestCollider(Vector3 origin, string filterTag) =>
            colliders.FilterCollider(filterTag).GetClosestCollider(origin);

        public Collider? GetFurthestCollider(Vector3 origin) => colliders.FurthestFirst(origin).FirstOrDefault();

        /// <summary>One of the <paramref name="range"/> nearest. A draw beyond the last falls to the nearest.</summary>
        public Collider GetRandomCloseCollider(Vector3 origin, int range) => Draw(colliders.NearestFirst(origin), range);

        public Collider GetRandomFurthestCollider(Vector3 origin, int range) =>
            Draw(colliders.FurthestFirst(origin), range);

        public Collider[] FilterCollider(string tag) => colliders.FindAll(collider => collider.Object.Tag == tag);
        public void DisableAllColliders() => colliders.ForEach(collider => collider.Enabled = false);
        public void EnableAllColliders() => colliders.ForEach(collider => collider.Enabled = true);
        public void isTriggerAllColliders(bool isTrigger) => colliders.ForEach(collider => collider.IsTrigger = isTrigger);

        // Squared distances sort in the same order as true ones, and the stable sort keeps ties in
        // array order.
        private List<Collider> NearestFirst(Vector3 origin) =>
            [.. colliders.OrderBy(collider => collider.Transform.Position.DistanceSqr(origin))];

        private List<Collider> FurthestFirst(Vector3 origin) =>
            [.. colliders.OrderByDescending(collider => collider.Transform.Position.DistanceSqr(origin))];
    }

    /// <summary>
    /// With 3 colliders and a range of 5, a draw of 4 finds nothing and falls back to the head of
    /// the list. The list must not be empty, since that fallback reads index 0.
    /// </summary>
    private static Collider Draw(List<Collider> sorted, int range) =>
        sorted.ElementAtOrDefault(Rng.Range(0, range)) ?? sorted[0];
}
