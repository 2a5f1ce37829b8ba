using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FarmShop.Engine.Core;

/// <summary>
/// Copies an object subtree for Instantiate. Each component is copied field by field; references to objects,
/// transforms or components inside the copied subtree are pointed at the copies wherever they are held: in a
/// field, in a struct (also nested), or in a list, array, dictionary or set, each of which the copy gets anew
/// (a read-only list made by a collection expression comes back as an array).
/// A delegate to a method of an object in the subtree calls the copy's; closures are shared, and so are
/// references outside the subtree and other class instances (strings, sprites, data records). Fields marked
/// <see cref="NotClonedAttribute"/> start at their default.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> fieldCache = new();
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> valueFieldCache = new();
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> holdingFieldCache = new();
    private static readonly Func<object, object> memberwiseClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.NonPublic | BindingFlags.Instance)!.CreateDelegate<Func<object, object>>();
    private static readonly ConditionalWeakTable<Type, Func<object, Dictionary<object, object>, object>> collectionCopiers = new();
    private static readonly Dictionary<Type, bool> holdsCache = [];
    private static readonly MethodInfo copyDictionary = typeof(ObjectCloner).GetMethod(nameof(CopyDictionary), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo copySet = typeof(ObjectCloner).GetMethod(nameof(CopySet), BindingFlags.NonPublic | BindingFlags.Static)!;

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
            GameObject.TreeVersion++;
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
            case Delegate listener:
                return RemapDelegate(listener, map);
            case IClonedWithTree own:
                return CopyOwn(own, map);
            case Array { Rank: 1 } array when CanHoldObjects(array.GetType().GetElementType()!):
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(Remap(array.GetValue(i), map), i);
                }

                return copy;
            }

            case Array array:
                return array.Clone();
            case ValueType when CanHoldObjects(value.GetType()):
                return RemapStruct(value, map);
            case ValueType:
                return value;
        }

        var type = value.GetType();
        if (!type.IsGenericType)
        {
            return value;
        }

        // the read-only list a collection expression makes for an IReadOnlyList field: an array serves as well
        if (value is IList items && type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.GetGenericArguments().Length == 1)
        {
            var element = type.GetGenericArguments()[0];
            if (!CanHoldObjects(element))
            {
                return value;
            }

            var copy = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                copy.SetValue(Remap(items[i], map), i);
            }

            return copy;
        }

        var definition = type.GetGenericTypeDefinition();
        if (definition == typeof(List<>))
        {
            var list = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            foreach (var item in list)
            {
                copy.Add(Remap(item, map));
            }

            return copy;
        }

        return definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>)
            ? collectionCopiers.GetValue(type, MakeCollectionCopier)(value, map)
            : value;
    }

    // apart from Remap, so that its closure is made only for such values
    private static object CopyOwn(IClonedWithTree own, Dictionary<object, object> map) => own.CopyWith(item => Remap(item, map));

    // a method of an object in the tree is bound to the copy's object; closures and other targets are shared
    private static Delegate RemapDelegate(Delegate listener, Dictionary<object, object> map)
    {
        if (listener.HasSingleTarget)
        {
            return listener.Target is { } target && map.TryGetValue(target, out var mapped)
                ? listener.Method.CreateDelegate(listener.GetType(), mapped)
                : listener;
        }

        var parts = listener.GetInvocationList();
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = RemapDelegate(parts[i], map);
        }

        return Delegate.Combine(parts)!;
    }

    // a fresh box, as the one given may be the very one a list of objects holds; plain fields come with it
    private static object RemapStruct(object value, Dictionary<object, object> map)
    {
        var copy = memberwiseClone(value);
        foreach (var field in HoldingFieldsOf(value.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(value), map));
        }

        return copy;
    }

    private static Func<object, Dictionary<object, object>, object> MakeCollectionCopier(Type type)
    {
        var generic = type.GetGenericTypeDefinition() == typeof(HashSet<>) ? copySet : copyDictionary;
        return generic.MakeGenericMethod(type.GetGenericArguments()).CreateDelegate<Func<object, Dictionary<object, object>, object>>();
    }

    private static object CopyDictionary<TKey, TValue>(object source, Dictionary<object, object> map)
        where TKey : notnull
    {
        var from = (Dictionary<TKey, TValue>)source;
        var copy = new Dictionary<TKey, TValue>(from.Count, from.Comparer);
        foreach (var (key, value) in from)
        {
            copy.Add((TKey)Remap(key, map)!, (TValue)Remap(value, map)!);
        }

        return copy;
    }

    private static object CopySet<T>(object source, Dictionary<object, object> map)
    {
        var from = (HashSet<T>)source;
        var copy = new HashSet<T>(from.Count, from.Comparer);
        foreach (var item in from)
        {
            copy.Add((T)Remap(item, map)!);
        }

        return copy;
    }

    /// <summary>
    /// Whether a value of the declared type may hold a reference to an object, transform or component: such
    /// values are walked, all others copied as they are. Interfaces and <see cref="object"/> may; a type still
    /// being looked at (a struct listing itself) counts as one that may.
    /// </summary>
    private static bool CanHoldObjects(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        {
            return false;
        }

        if (type == typeof(object) || type.IsInterface || typeof(Delegate).IsAssignableFrom(type)
            || typeof(IClonedWithTree).IsAssignableFrom(type) || typeof(GameObject).IsAssignableFrom(type)
            || typeof(Transform).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type))
        {
            return true;
        }

        if (type.IsArray)
        {
            return CanHoldObjects(type.GetElementType()!);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>)))
        {
            return type.GetGenericArguments().Any(CanHoldObjects);
        }

        if (!type.IsValueType)
        {
            return false;
        }

        lock (holdsCache)
        {
            if (holdsCache.TryGetValue(type, out var known))
            {
                return known;
            }

            holdsCache[type] = true;
        }

        var holds = ValueFieldsOf(type).Any(field => CanHoldObjects(field.FieldType));
        lock (holdsCache)
        {
            holdsCache[type] = holds;
        }

        return holds;
    }

    private static FieldInfo[] HoldingFieldsOf(Type type) => holdingFieldCache.GetValue(type, static t =>
        [.. ValueFieldsOf(t).Where(field => CanHoldObjects(field.FieldType))]);

    private static FieldInfo[] ValueFieldsOf(Type type) => valueFieldCache.GetValue(type, static t =>
        t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));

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
