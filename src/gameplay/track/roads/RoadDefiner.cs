namespace Curlquest.Gameplay;

/// <summary>Describes a road piece to the builder and the editor, and paints it as a normal or a reverse road.</summary>
public sealed class RoadDefiner : Component
{
    public required Transform BackTopPoint;
    public required Transform ForwardTopPoint;

    /// <summary>The share of the road's width that the piece covers.</summary>
    public float HorizontalRatio = 1;

    public string _materialName = "";
    public MeshRenderer? _modelRenderer;
    public RoadMaterialData? _roadMaterialData;

    private RoadMatData? Looks => _roadMaterialData?.Find(_materialName);

    public void SetDefaultArea() => Paint(Looks?.DefaultMaterial, Looks?.UnlitMaterial);

    public void SetReserveArea() => Paint(Looks?.ReverseMaterial, Looks?.ReverseUnlitMaterial);

    public void SetReverseAreaDoor()
    {
        if (_roadMaterialData?.MaterialDatas is [var first, ..])
            Paint(first.ReverseMaterial, first.ReverseUnlitMaterial);
    }

    protected override void OnCreate()
    {
        if (_roadMaterialData is not null)
            DeviceQualityManager.OnDeviceQualitySettedLow += SetDefaultArea;
    }

    protected override void OnDestroy() => DeviceQualityManager.OnDeviceQualitySettedLow -= SetDefaultArea;

    private void Paint(Material? lit, Material? unlit)
    {
        if ((DeviceQualityManager.IsLowQuality ? unlit : lit) is { } material)
            _modelRenderer?.SharedMaterial = material;
    }
}
