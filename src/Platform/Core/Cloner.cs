/*
 * Builds the copy behind Scene.Clone in passes over a source-to-copy map that the caller supplies.
 * CreateShells first makes the objects, transforms and components, so that CopyFields can then
 * resolve a reference to any of them, whatever the order they were made in. OnCloned runs once the
 * fields are in place. How a field is copied follows from its Kind, worked out by reflection and
 * cached per type. The map must compare keys by reference, because EngineObject equality treats
 * destroyed objects as equal.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skyport.Platform;

/// <summary>
/// Deep clone of an object graph for Instantiate. Every component is a fresh instance whose fields are copied:
/// references into the cloned graph point at the clones, references outside keep pointing where they did;
/// arrays, lists and [Serializable] plain classes are copied deeply; other collections and delegates are left
/// as the fresh instance made them; anything else (materials, meshes, assets) is shared.
/// </summary>
internal static class Cloner
{
    enum Kind { Value, EngineRef, Array, List, DeepClass, Skip, Share }

    sealed record FieldPlan(FieldInfo Field, Kind Kind);

    /// <summary>How a type's fields are copied: the plain values by one compiled copy (reflection would box each),
    /// the rest field by field.</summary>
    sealed record TypePlan(Action<object, object>? CopyValues, FieldPlan[] Others);

    static readonly ConcurrentDictionary<Type, TypePlan> s_plans = new();
    static readonly ConcurrentDictionary<Type, Func<object>> s_makers = new();
    static readonly ConcurrentDictionary<Type, Kind> s_kinds = new();
    [ThreadStatic] static List<(Component src, Component dst)>? t_pairs;

    public static GameObject CloneTree(GameObject original, Dictionary<object, object> map)
    {
        GameObject root = CreateShells(original, null, map);
        // Taken, not shared, while in use: a clone made meanwhile gets a list of its own.
        List<(Component src, Component dst)> pairs = t_pairs ?? new();
        t_pairs = null;
        // Lists the pairs before copying starts, because CopyValue adds plain objects to the map
        // and a dictionary must not gain entries while it is enumerated.
        foreach (KeyValuePair<object, object> pair in map)
            if (pair.Key is Component src && pair.Value is Component dst) pairs.Add((src, dst));
        foreach ((Component src, Component dst) in pairs) CopyFields(src, dst, map);
        foreach ((Component src, Component dst) in pairs) dst.OnCloned(src);
        pairs.Clear();
        t_pairs = pairs;
        return root;
    }

    static GameObject CreateShells(GameObject src, Transform? parent, Dictionary<object, object> map)
    {
        Transform srcT = src.transform;
        Transform dstT = srcT.GetType() == typeof(Transform) ? new Transform() : (Transform)Create(srcT.GetType());
        var go = new GameObject(src.name, null, true, dstT);
        map[src] = go;
        map[srcT] = dstT;
        go.tag = src.tag;
        go.layer = src.layer;
        go.isStatic = src.isStatic;
        go.hideFlags = src.hideFlags;
        go.SetActiveSelfSilently(src.activeSelf);
        dstT.CopyLocalFrom(srcT);
        if (parent is not null) dstT.SetParentInternal(parent, false);
        foreach (Component c in src.components)
        {
            // The transform was made above. A destroyed component gets no map entry, so a field
            // that refers to it keeps the old reference.
            if (c is Transform || c.destroyed) continue;
            Component clone = (Component)Create(c.GetType());
            map[c] = clone;
            go.AddComponentInstance(clone);
            // Only the off state needs carrying over: a new component starts enabled, and
            // BuildPlan leaves out the Component field that holds the switch.
            if (!c.EnabledSelf) clone.SetEnabled(false);
        }
        foreach (Transform child in srcT.children) CreateShells(child.gameObject, dstT, map);
        return go;
    }

    static object Create(Type t) => s_makers.GetOrAdd(t, BuildMaker)();

    static Func<object> BuildMaker(Type t)
    {
        ConstructorInfo? ctor = t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // With no parameterless constructor no initializer runs, so fields that the plan leaves
        // out stay null or zero in the copy.
        if (ctor is null) return () => RuntimeHelpers.GetUninitializedObject(t);
        return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(ctor), typeof(object))).Compile();
    }

    static void CopyFields(object src, object dst, Dictionary<object, object> map)
    {
        TypePlan plan = PlanFor(src.GetType());
        plan.CopyValues?.Invoke(src, dst);
        foreach (FieldPlan field in plan.Others)
            field.Field.SetValue(dst, CopyValue(field.Field.GetValue(src), field.Kind, map));
    }

    static object? CopyValue(object? value, Kind kind, Dictionary<object, object> map)
    {
        if (value is null) return null;
        switch (kind)
        {
            case Kind.Value:
            case Kind.Share:
                return value;
            case Kind.EngineRef:
                return map.TryGetValue(value, out object? mapped) ? mapped : value;
            case Kind.Array:
            {
                var srcArray = (Array)value;
                Type elem = srcArray.GetType().GetElementType()!;
                // In a Transform[] of three, two of them inside the tree, those two become their
                // clones and the third stays as it was. The array is not entered in the map, so
                // two fields holding one array get two copies.
                Kind ek = KindOf(elem);
                var copy = Array.CreateInstance(elem, srcArray.Length);
                for (int i = 0; i < srcArray.Length; i++) copy.SetValue(CopyValue(srcArray.GetValue(i), ek, map), i);
                return copy;
            }
            case Kind.List:
            {
                var srcList = (IList)value;
                Type elem = value.GetType().GetGenericArguments()[0];
                Kind ek = KindOf(elem);
                var copy = (IList)Activator.CreateInstance(value.GetType(), srcList.Count)!;
                foreach (object? item in srcList) copy.Add(CopyValue(item, ek, map));
                return copy;
            }
            case Kind.DeepClass:
            {
                if (map.TryGetValue(value, out object? done)) return done;
                Type actual = value.GetType();
                Kind actualKind = KindOf(actual);
                // The declared type said too little, so the runtime type decides: an object field
                // holding a string returns it as is, one holding a list copies the list.
                if (actualKind != Kind.DeepClass) return CopyValue(value, actualKind, map);
                object copy = Create(actual);
                // Entered before its fields are copied, so a cycle, such as parent to child and
                // back, finds this copy instead of recursing without end.
                map[value] = copy;
                CopyFields(value, copy, map);
                return copy;
            }
            // Skip arrives here only for elements and object-typed values: a dictionary inside an
            // array is shared, while a field declared as a dictionary is left untouched.
            default:
                return value;
        }
    }

    static TypePlan PlanFor(Type type) => s_plans.GetOrAdd(type, BuildPlan);

    static TypePlan BuildPlan(Type type)
    {
        var plans = new List<FieldPlan>();
        // Climbs the base types one by one, since GetFields on a derived type does not return the
        // private fields of its bases.
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            // Engine bookkeeping of the base classes is never copied; a Transform's pose is copied apart.
            if (t == typeof(Behaviour) || t == typeof(Component) || t == typeof(EngineObject) || t == typeof(Transform)) continue;
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // These fields keep what the clone's own construction gave them:
                // VariableJoystick.Model is readonly, so each clone has a separate JoystickModel.
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute)) || f.IsDefined(typeof(NoCloneAttribute))) continue;
                plans.Add(new FieldPlan(f, KindOf(f.FieldType)));
            }
        }
        FieldPlan[] values = plans.Where(p => p.Kind == Kind.Value).ToArray();
        FieldPlan[] others = plans.Where(p => p.Kind is not (Kind.Value or Kind.Skip)).ToArray();
        return new TypePlan(values.Length > 0 ? ValueCopier(type, values) : null, others);
    }

    /// <summary>
    /// For a class T with fields a and b the delegate does s = (T)src, d = (T)dst, d.a = s.a, d.b =
    /// s.b. A struct field is assigned whole.
    /// </summary>
    static Action<object, object> ValueCopier(Type type, FieldPlan[] values)
    {
        ParameterExpression src = Expression.Parameter(typeof(object)), dst = Expression.Parameter(typeof(object));
        ParameterExpression s = Expression.Variable(type), d = Expression.Variable(type);
        var body = new List<Expression> { Expression.Assign(s, Expression.Convert(src, type)), Expression.Assign(d, Expression.Convert(dst, type)) };
        foreach (FieldPlan v in values) body.Add(Expression.Assign(Expression.Field(d, v.Field), Expression.Field(s, v.Field)));
        return Expression.Lambda<Action<object, object>>(Expression.Block([s, d], body), src, dst).Compile();
    }

    static Kind KindOf(Type t) => s_kinds.GetOrAdd(t, ComputeKind);

    /// <summary>
    /// The order of the tests matters: strings, arrays and lists are enumerable too, so they must
    /// be caught before the IEnumerable test, and abstract engine types such as Component before
    /// the abstract one.
    /// </summary>
    static Kind ComputeKind(Type t)
    {
        if (t.IsValueType || t == typeof(string)) return Kind.Value;
        if (typeof(EngineObject).IsAssignableFrom(t)) return Kind.EngineRef;
        if (typeof(Delegate).IsAssignableFrom(t)) return Kind.Skip;
        // An int[][] has rank 1 and is copied level by level; an int[,] has rank 2 and is shared.
        if (t.IsArray) return t.GetArrayRank() == 1 ? Kind.Array : Kind.Share;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return Kind.List;
        if (typeof(IEnumerable).IsAssignableFrom(t)) return Kind.Skip;
        if (t == typeof(object) || t.IsInterface || t.IsAbstract) return Kind.DeepClass;
        // The mark is not inherited, so a subclass needs its own. Core library classes are shared
        // even when marked.
        if (t.IsDefined(typeof(SerializableAttribute), false) && t.Assembly != typeof(object).Assembly) return Kind.DeepClass;
        return Kind.Share;
    }
}

/// <summary>Marks a field that Instantiate leaves at the clone's own initial value (runtime state).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute { }
