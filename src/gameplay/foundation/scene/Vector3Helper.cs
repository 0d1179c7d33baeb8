namespace Curlquest.Gameplay;

/// <summary>Shifts a group of objects together, each within its own parent.</summary>
public sealed class Vector3Helper : Component
{
    public Transform[] Objects = [];

    public void AddVectorToObjects(Vector3 AddVector) => AddLocalVectorToObjects(AddVector);

    public void AddLocalVectorToObjects(Vector3 AddVectorLocal)
    {
        foreach (var shifted in Objects)
            shifted.LocalPosition += AddVectorLocal;
    }
}
