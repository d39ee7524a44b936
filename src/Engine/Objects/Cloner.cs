/*
 * Works in two passes. CopyTree makes the objects and components and records each original with
 * its copy in a shared map; RemapFields then looks up the reference fields of the copied
 * components there. The passes can't be merged, since a field may point at an object that is
 * copied later. The copy is in no scene yet, so no component wakes before its fields are remapped.
 */
using System.Collections;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Copies a tree into a draft, pointing the references that stay within the tree at their copies.</summary>
sealed class Cloner
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in copy.AllInTree<Component>())
        {
            cloner.RemapFields(component);
            component.OnCloned();
        }

        return copy;
    }

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPlacement()) { Layer = original.Layer };
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var twin = component.CopyDetached();
            copies[component] = twin;
            copy.With(twin);
        }

        return copy.SetActive(original.ActiveSelf).Holding(original.Transform.Children.Select(child => CopyTree(child.SceneObject)));
    }

    void RemapFields(Component component)
    {
        // Reflection doesn't give a base class's private fields, so each level is read in turn. It
        // stops at Component, whose run-time state CopyDetached has already reset.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(static field => !field.FieldType.IsValueType))
                field.SetValue(component, Remap(field.GetValue(component)));
        }
    }

    /// <summary>
    /// An entity outside the tree isn't in the map and comes back as itself. Arrays and plain lists
    /// are copied first, as the memberwise copy still shares them with the original.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        Entity entity => copies.GetValueOrDefault(entity, entity),
        ICopiedWithTree held => held.CopyWith(entity => copies.GetValueOrDefault(entity, entity)),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when IsPlainList(list.GetType()) => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Routine or Tween => null,
        _ => value,
    };

    IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);

        return items;
    }

    static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
