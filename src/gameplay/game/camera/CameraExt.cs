/*
 * Edits a camera's culling mask, in which each bit stands for one layer. The overloads that take a
 * layer name turn it into a one-bit mask through MaskOf and hand it to the mask overloads, which
 * do the bit work.
 */
namespace Curlquest.Gameplay;

/// <summary>Shows and hides layers on a camera, by mask or by layer name.</summary>
public static class CameraExt
{
    public static void LayerCullingShow(this Camera camera, int mask) => camera.CullingMask |= mask;

    public static void LayerCullingShow(this Camera camera, string layer) => camera.LayerCullingShow(MaskOf(layer));

    public static void LayerCullingHide(this Camera camera, int mask) => camera.CullingMask &= ~mask;

    public static void LayerCullingHide(this Camera camera, string layer) => camera.LayerCullingHide(MaskOf(layer));

    /// <summary>
    /// Flips each bit by itself: with 0b0110 shown, a mask of 0b0011 leaves 0b0101.
    /// </summary>
    public static void LayerCullingToggle(this Camera camera, int mask) => camera.CullingMask ^= mask;

    public static void LayerCullingToggle(this Camera camera, string layer) => camera.LayerCullingToggle(MaskOf(layer));

    public static bool LayerCullingIncludes(this Camera camera, int mask) => (camera.CullingMask & mask) > 0;

    public static bool LayerCullingIncludes(this Camera camera, string layer) =>
        camera.LayerCullingIncludes(MaskOf(layer));

    /// <summary>
    /// Sets a state instead of flipping it, so repeating a call changes nothing more.
    /// </summary>
    public static void LayerCullingToggle(this Camera camera, int mask, bool isOn)
    {
        bool shown = camera.LayerCullingIncludes(mask);
        if (isOn && !shown)
            camera.LayerCullingShow(mask);
        else if (!isOn && shown)
            camera.LayerCullingHide(mask);
    }

    public static void LayerCullingToggle(this Camera camera, string layer, bool isOn) =>
        camera.LayerCullingToggle(MaskOf(layer), isOn);

    /// <summary>
    /// Layer 5 gives 1 &lt;&lt; 5, which is 32.
    /// </summary>
    private static int MaskOf(string layer) => 1 << Layers.FromName(layer);
}
