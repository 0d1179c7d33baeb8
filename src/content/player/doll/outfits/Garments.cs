namespace Curlquest.Content;

/// <summary>A sewn outfit. Clothes and shoes are skinned; the hat sits on the skull.</summary>
public sealed record Garments(Mesh Clothes, Material[] Materials, Mesh Shoes, Mesh? Hat);
