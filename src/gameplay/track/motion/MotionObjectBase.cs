namespace StudioKestra;

/// <summary>Anything on the track that a floor button, a level record or the editor can start and stop.</summary>
public abstract class MotionObjectBase : Component
{
    public ButtonActivatorData? ButtonActivatorData;

    /// <summary>Seconds before the motion starts.</summary>
    public virtual float Delay { get; set; }

    /// <summary>Seconds of one motion.</summary>
    public virtual float Duration { get; set; } = 1;

    /// <summary>A stopped object does not start.</summary>
    public bool IsStopped { get; set; }

    /// <summary>An index into <see cref="MotionNames"/>.</summary>
    public int MotionID { get; set; }

    public int MovementCount => MotionNames.Length;

    public virtual string[] MotionNames => ["Default"];

    public abstract void StartMovement(int id);

    public abstract void StopMovement();

    public void StartMovement() => StartMovement(MotionID);

    public void MotionButtonPressed()
    {
        IsStopped = !IsStopped;
        if (IsStopped)
            StopMovement();
        else
            StartMovement();
    }

    public void SetButtonData(ButtonActivatorData? data)
    {
        ButtonActivatorData = data;
        if (data is { ButtonID: not 0 })
            LevelManager.Instance.SetMotionObjectsButtonData(data, this);
    }
}
