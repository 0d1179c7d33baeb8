namespace Curlquest.Engine;

/// <summary>What an input field accepts.</summary>
public enum InputKind
{
    Text,
    Integer,
    Decimal,
    Password,
}
