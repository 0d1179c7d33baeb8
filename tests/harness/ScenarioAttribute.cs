using Xunit.Abstractions;
using Xunit.Sdk;

namespace Curlquest.Tests;

/// <summary>
/// A test that runs in a process of its own, because it touches the engine's or the game's statics. It may have rows of
/// data.
/// </summary>
[XunitTestCaseDiscoverer("Curlquest.Tests.ScenarioDiscoverer", "Curlquest.Tests")]
public sealed class ScenarioAttribute : FactAttribute;

public sealed class ScenarioDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        ScenarioProcess.RowsOf(testMethod.Method.ToRuntimeMethod())
            .Select((_, row) => new ScenarioCase(diagnostics, testMethod, row));
}
