using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;


namespace Zimbrel.Tests;

/// <summary>
/// The rows of a class marked so run side by side with each other, as separate classes do; they must share nothing but
/// the process, as tests that each play in a fresh copy of the game do.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RowsSideBySideAttribute : Attribute;

/// <summary>
/// Runs the tests as xunit does, except that the rows of a class marked <see cref="RowsSideBySideAttribute"/> are each run
/// on their own, and that the classes with the most tests start first, so that a long one does not start at the end.
/// </summary>
public sealed class JourneyFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        private SemaphoreSlim? _slots;

        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellation)
        {
            var threads = ExecutionOptions.MaxParallelThreadsOrDefault();
            if (ExecutionOptions.DisableParallelizationOrDefault() || threads <= 0
                || OrderTestCollections().Exists(static collection => collection.Item1.CollectionDefinition is not null))
            {
                return await base.RunTestCollectionsAsync(messageBus, cancellation);
            }

            // The waiters are let in in the order in which they came.
            _slots = new SemaphoreSlim(threads);
            var units = OrderTestCollections()
                .SelectMany(static collection => collection.Item2.All(SideBySide)
                    ? collection.Item2.Select(row => Tuple.Create(collection.Item1, new List<IXunitTestCase> { row }))
                    : [collection])
                .OrderByDescending(static collection => collection.Item2.Count)
                .Select(unit => RunTestCollectionAsync(messageBus, unit.Item1, unit.Item2, cancellation))
                .ToList();
            var summary = new RunSummary();
            foreach (var unit in await Task.WhenAll(units))
            {
                summary.Aggregate(unit);
            }

            return summary;
        }

        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellation)
        {
            if (_slots is null)
            {
                return await base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellation);
            }

            await _slots.WaitAsync(cancellation.Token);
            try
            {
                // Off the caller's thread, so that the next unit is let in while this one runs.
                return await Task.Run(() => base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellation));
            }
            finally
            {
                _slots.Release();
            }
        }

        private static bool SideBySide(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.GetCustomAttributes(typeof(RowsSideBySideAttribute)).Any();
    }
}
