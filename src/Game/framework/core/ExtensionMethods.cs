namespace Velmora.Core;

/// <summary>Makes the engine's operations awaitable.</summary>
public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this Operation asyncOperation) => new(asyncOperation);
}
