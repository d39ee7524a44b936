using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Velmora.Game.Tests.Isolated;

/// <summary>
/// A fresh copy of our own assemblies, with statics of its own, and of the assertions, whose caches of the types that they
/// compared would otherwise keep every copy alive. Every other library is shared.
/// </summary>
sealed class GameCopy() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>This copy's counterpart of a type.</summary>
    public Type Carry(Type type) => type switch
    {
        { IsArray: true } when type.GetElementType() is { } element => Carry(element).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Carry(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Carry)]),
        _ when IsOurs(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    /// <summary>This copy's counterpart of a method, as a member of a test class.</summary>
    public MethodInfo Carry(MethodInfo method, Type testClass)
    {
        var found = Carry(testClass)
            .GetMethods(AnyAccess | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken && candidate.Name == method.Name);
        return found.IsGenericMethod ? found.MakeGenericMethod([.. method.GetGenericArguments().Select(Carry)]) : found;
    }

    /// <summary>This copy's counterpart of a theory's argument.</summary>
    public object? CarryValue(object? value) => value switch
    {
        null => null,
        Type type => Carry(type),
        Enum => Enum.ToObject(Carry(value.GetType()), value),
        Array array => CarryItems(array),
        Delegate => throw new NotSupportedException("A delegate would run outside the test's copy of the game; pass a name."),
        _ when Carry(value.GetType()) == value.GetType() => value,
        _ => CarryFields(value),
    };

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Velmora", StringComparison.Ordinal) == true || name.Name == "xunit.v3.assert";

    Array CarryItems(Array items)
    {
        var copy = Array.CreateInstanceFromArrayType(Carry(items.GetType()), items.Length);
        for (int i = 0; i < items.Length; i++)
            copy.SetValue(CarryValue(items.GetValue(i)), i);

        return copy;
    }

    object CarryFields(object value)
    {
        const BindingFlags Own = AnyAccess | BindingFlags.Instance | BindingFlags.DeclaredOnly;

        object copy = RuntimeHelpers.GetUninitializedObject(Carry(value.GetType()));
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in Carry(type).GetFields(Own))
                field.SetValue(copy, CarryValue(type.GetField(field.Name, Own)?.GetValue(value)));
        }

        return copy;
    }
}
