/*
 * Picks which tint of its StateColors a Control shows.
 */
namespace Curlquest.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
