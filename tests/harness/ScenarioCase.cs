/*
 * Represents one data row of a scenario to xUnit, but runs none of the test in the runner's
 * process. RunAsync starts the test assembly as a child, passing the method's name and the row's
 * number, and turns its exit code and output into runner messages. Only the number is serialised,
 * so the row's values are looked up again through ScenarioProcess wherever they are needed.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Curlquest.Tests;

/// <summary>Stands in the test runner for one row of a scenario, and reports how its process ended.</summary>
public sealed class ScenarioCase : XunitTestCase
{
    /// <summary>
    /// Index into ScenarioProcess.RowsOf, which must give the same order in the runner and in the
    /// child.
    /// </summary>
    private int _row;

    [Obsolete("For the test runner's deserialiser.")]
    public ScenarioCase() { }

    public ScenarioCase(IMessageSink diagnostics, ITestMethod method, int row)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method) => _row = row;

    public override async Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus,
        object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
    {
        var test = new XunitTest(this, DisplayName);
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));

        var clock = Stopwatch.StartNew();
        var child = await Child.Run(typeof(ScenarioCase).Assembly, $"{TestMethod.TestClass.Class.Name}.{Method.Name}",
            $"{_row}");
        // Any exit code but 0 counts as a failure, so a child that crashes before reporting fails
        // too.
        var summary = new RunSummary
        {
            Total = 1,
            Failed = child.ExitCode == 0 ? 0 : 1,
            Time = (decimal)clock.Elapsed.TotalSeconds,
        };

        messageBus.QueueMessage(summary.Failed == 0
            ? new TestPassed(test, summary.Time, child.Output)
            : new TestFailed(test, summary.Time, child.Output,
                new XunitException($"Exit code {child.ExitCode}: {child.Errors}")));
        messageBus.QueueMessage(new TestFinished(test, summary.Time, child.Output));
        messageBus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, 0));
        return summary;
    }

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(_row), _row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // Restored before the base class, because GetDisplayName and GetUniqueID read it and would
        // otherwise see row 0.
        _row = data.GetValue<int>(nameof(_row));
        base.Deserialize(data);
    }

    /// <summary>
    /// An empty row adds nothing to the name, a row holding "true" adds "(true)", and one holding a
    /// single null adds "()".
    /// </summary>
    protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) =>
        ScenarioProcess.RowsOf(Method.ToRuntimeMethod())[_row] is { Length: > 0 } row
            ? $"{displayName}({string.Join(", ", row)})"
            : displayName;

    /// <summary>
    /// The base class is given no arguments, so without the number all rows of a method would share
    /// one ID.
    /// </summary>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{_row}";
}
