namespace Curlquest.Engine;

/// <summary>A component of an object that has a box on a canvas.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Object.Rect ?? Object.Add(new UiRect());
}
