using System.Reflection;
using Xunit.v3;

namespace Velmora.Game.Tests.Isolated;

/// <summary>Runs one test as xunit would, but makes its class and calls its method inside a new <see cref="GameCopy"/>.</summary>
sealed class IsolatedTestRunner : XunitTestRunner
{
    readonly GameCopy copy = new();

    public async ValueTask<RunSummary> Run(XunitTestCaseRunnerContext testCase, IXunitTest test)
    {
        CopySweeper.Enter();
        try
        {
            await using var context = new Context(testCase, test, copy);
            await context.InitializeAsync();
            return await Run(context);
        }
        finally
        {
            CopySweeper.Leave(copy);
        }
    }

    protected override ValueTask<(object? Instance, SynchronizationContext? SyncContext, ExecutionContext? ExecutionContext)>
        CreateTestClassInstance(XunitTestRunnerContext context)
    {
        object?[] arguments = [.. context.ConstructorArguments.Select(given => given is Func<object> make ? make() : given)];
        object? instance = Activator.CreateInstance(copy.Carry(context.Test.TestMethod.TestClass.Class), arguments);
        return new((instance, SynchronizationContext.Current, ExecutionContext.Capture()));
    }

    sealed class Context(XunitTestCaseRunnerContext testCase, IXunitTest test, GameCopy copy) : XunitTestRunnerContext(
        test, testCase.ExplicitOption, testCase.MessageBus, testCase.Aggregator.Clone(), testCase.CancellationTokenSource,
        testCase.ParallelMode, testCase.Scheduler, testCase.BeforeAfterTestAttributes, testCase.ConstructorArguments,
        testCase.CaseFixtureMappings)
    {
        protected override object? InvokeTestMethod(object? instance) =>
            copy.Carry(Test.TestMethod.Method, Test.TestMethod.TestClass.Class).Invoke(
                instance, BindingFlags.DoNotWrapExceptions, binder: null, [.. Test.TestMethodArguments.Select(copy.CarryValue)],
                culture: null);
    }
}
