using System.Diagnostics.CodeAnalysis;
using Xunit.Sdk;
using Xunit.v3;

namespace Velmora.Game.Tests.Isolated;

/// <summary>Stands in for a discovered test case, and hands each of its tests to the <see cref="IsolatedTestRunner"/>.</summary>
[SuppressMessage("Extensibility", "xUnit3001", Justification = "Made after discovery, so it is never serialised.")]
sealed class IsolatedTestCase(IXunitTestCase inner)
    : XunitTestCase(inner.TestMethod, inner.TestCaseDisplayName, inner.UniqueID, inner.Explicit), ISelfExecutingXunitTestCase
{
    public async ValueTask<RunSummary> Run(
        ExplicitOption explicitOption, IMessageBus bus, object?[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, ParallelMode parallelMode, ExecutionScheduler scheduler,
        FixtureMappingManager fixtures)
    {
        var tests = await aggregator.RunAsync(inner.CreateTests, []);
        if (aggregator.ToException() is { } failure)
            return XunitRunnerHelper.FailTestCases(bus, cancellation, [inner], failure);

        return await new Runner().Run(
            inner, tests, bus, aggregator, cancellation, parallelMode, scheduler, inner.TestCaseDisplayName, inner.SkipReason,
            explicitOption, constructorArguments, fixtures);
    }

    sealed class Runner : XunitTestCaseRunner
    {
        protected override ValueTask<RunSummary> RunTest(XunitTestCaseRunnerContext context, IXunitTest test) =>
            new IsolatedTestRunner().Run(context, test);
    }
}
