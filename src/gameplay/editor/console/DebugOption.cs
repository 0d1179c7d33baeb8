using System.ComponentModel;

namespace Curlquest.Gameplay;

/// <summary>A page of entries for the debug console. It announces a changed value by the entry's name.</summary>
public interface IDebugOptions : INotifyPropertyChanged
{
    IEnumerable<DebugOption> Entries { get; }
}

public abstract record DebugOption(string Category, string Name);

public sealed record DebugAction(string Category, string Name, Action Run) : DebugOption(Category, Name);

public sealed record DebugSwitch(string Category, string Name, Func<bool> Get, Action<bool> Set)
    : DebugOption(Category, Name);

public sealed record DebugRange(string Category, string Name, float Min, float Max, Func<float> Get, Action<float> Set)
    : DebugOption(Category, Name);
