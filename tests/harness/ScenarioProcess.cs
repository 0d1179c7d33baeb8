/*
 * Runs one test method by reflection and reports through the exit code, with the failure on
 * standard error. Main finds the method by the end of its full name, picks the row and hands both
 * to Run, which creates the class if needed and waits for asynchronous methods. RowsOf also serves
 * discovery, which keeps row numbers in step.
 */
using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Curlquest.Tests;

/// <summary>The test assembly as a program: it runs one scenario, given as Class.Method and perhaps a row's number.</summary>
internal static class ScenarioProcess
{
    /// <summary>
    /// A method without data gets one empty row, so index 0 exists for it as well.
    /// </summary>
    public static List<object?[]> RowsOf(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method)).DefaultIfEmpty([]).ToList();

    private static int Main(string[] args)
    {
        // The leading dots make whole names match: "TipTests.X" finds "Curlquest.Tests.TipTests.X"
        // but not "MyTipTests.X".
        var method = typeof(ScenarioProcess).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(
                BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .First(method => $".{method.ReflectedType!.FullName}.{method.Name}".EndsWith($".{args[0]}",
                StringComparison.Ordinal));
        try
        {
            Run(method, RowsOf(method)[args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 0]);
            return 0;
        }
        catch (Exception failure)
        {
            // Invoke wraps what a method throws, so the inner exception is the one worth printing.
            Console.Error.WriteLine(failure is TargetInvocationException ? failure.InnerException : failure);
            return 1;
        }
    }

    private static void Run(MethodInfo method, object?[] row)
    {
        object? fixture = method.IsStatic ? null : Activator.CreateInstance(method.ReflectedType!);
        using (fixture as IDisposable)
        {
            if (method.Invoke(fixture, row) is Task task)
                Headless.Finish(task, seconds: 3600);
        }

        // A logged exception fails the run even if the method returned normally, including one
        // logged while the fixture was disposed.
        Headless.ThrowIfExceptionLogged();
    }
}
