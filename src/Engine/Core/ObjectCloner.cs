using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FarmShop.Engine.Core;

/// <summary>
/// Copies an object subtree for Instantiate. Each component is copied field by field; fields
/// that point at objects, transforms or components inside the copied subtree are pointed at
/// the copies, lists and arrays of them are copied, and everything else is shared as it is
/// (strings, delegates, sprites, data records). Fields marked <see cref="NotClonedAttribute"/>
/// start at their default.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> fieldCache = new();

    internal static GameObject Clone(GameObject original, Scene scene, Transform? parent, bool worldPositionStays)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, scene, map);
        copy.Name = original.Name + GameObject.CloneSuffix;
        if (parent != null)
        {
            var world = original.Transform.Position;
            copy.Transform.SetParent(parent, false);
            if (worldPositionStays)
            {
                copy.Transform.Position = world;
            }
        }

        // fields are remapped only after the whole tree exists, so forward references work
        foreach (var (from, to) in map)
        {
            if (from is Component source && to is Component target)
            {
                CopyFields(source, target, map);
            }
        }

        foreach (var (from, to) in map)
        {
            if (from is Component source && to is Component target)
            {
                target.OnCloned(source);
            }
        }

        // wake the copy only now that every field is in place
        copy.ResumeAfterClone();
        return copy;
    }

    private static GameObject CopyTree(GameObject source, Scene scene, Dictionary<object, object> map)
    {
        var copy = GameObject.CreateForClone(source.Name, scene, source.ActiveSelf);
        copy.Tag = source.Tag;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.Mirrored = source.Transform.Mirrored;
        foreach (var component in source.components)
        {
            var made = (Component)RuntimeHelpers.GetUninitializedObject(component.GetType());
            map[component] = made;
            copy.AttachForClone(made, component.Enabled);
        }

        foreach (var child in source.Transform.children)
        {
            var childCopy = CopyTree(child.GameObject, scene, map);
            childCopy.Transform.SetParentRaw(copy.Transform);
            childCopy.DetachFromRootForClone();
            copy.Transform.children.Add(childCopy.Transform);
        }

        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            if (field.IsDefined(typeof(NotClonedAttribute)))
            {
                continue;
            }

            field.SetValue(target, Remap(field.GetValue(source), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array when NeedsDeepCopy(array.GetType().GetElementType()!):
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(Remap(array.GetValue(i), map), i);
                }

                return copy;
            }

            case IList list when value.GetType().IsGenericType
                && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    copy.Add(Remap(item, map));
                }

                return copy;
            }

            case Array array:
                return array.Clone();
            default:
                return value;
        }
    }

    private static bool NeedsDeepCopy(Type element) =>
        typeof(GameObject).IsAssignableFrom(element) || typeof(Transform).IsAssignableFrom(element)
        || typeof(Component).IsAssignableFrom(element) || element == typeof(object);

    private static FieldInfo[] FieldsOf(Type type) => fieldCache.GetValue(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component); current = current.BaseType)
        {
            fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }
        return fields.ToArray();
    });
}
