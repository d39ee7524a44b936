using System.Reflection;
using Velmora.Game.Tests.Isolated;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestFramework(typeof(IsolatedFramework))]

namespace Velmora.Game.Tests.Isolated;

/// <summary>
/// Runs every test of this assembly in its own <see cref="GameCopy"/>, since the game leans on static events and singletons.
/// Theory data is made outside the copy and carried in, so it must be plain data; fixtures cannot be shared.
/// A theory that takes one of the game's internal types is declared internal.
/// </summary>
public sealed class IsolatedFramework : XunitTestFramework
{
    protected override ITestFrameworkExecutor CreateExecutor(Assembly assembly) =>
        new Executor(new XunitTestAssembly(assembly, configFilePath: null, assemblyName: null));

    sealed class Executor(IXunitTestAssembly assembly) : XunitTestFrameworkExecutor(assembly)
    {
        public override ValueTask RunTestCases(
            IReadOnlyCollection<IXunitTestCase> cases, IMessageSink sink, ITestFrameworkExecutionOptions options,
            CancellationToken cancellation) =>
            base.RunTestCases([.. cases.Select(Isolate)], sink, options, cancellation);

        static IXunitTestCase Isolate(IXunitTestCase found) =>
            found is ExecutionErrorTestCase ? found : new IsolatedTestCase(found);
    }
}
