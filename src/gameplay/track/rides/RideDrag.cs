namespace Curlquest.Gameplay;

/// <summary>How fast the finger moves sideways: its lead over an anchor that trails it.</summary>
internal struct RideDrag
{
    private const float AnchorShare = 0.1f;

    private float firstPos;
    private float mousePos;

    public bool hold { get; private set; }

    /// <summary>In the input camera's units.</summary>
    public float diff { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Read()
    {
        firstPos = float.Lerp(firstPos, mousePos, AnchorShare);
        if (Pointer.Phase is not (TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary))
        {
            this = default;
            return;
        }

        mousePos = ObjectManager.instance.OrthoCamera.ScreenToWorldPoint(Pointer.Position).X;
        if (!hold || Pointer.Phase == TouchPhase.Began)
            firstPos = mousePos;
        hold = true;
        diff = mousePos - firstPos;
    }
}
