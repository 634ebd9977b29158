/*
 * Copies a scene object tree in two passes. CopyTree first makes shallow twins of the objects and
 * components and records each under its original; Of then redirects the twins' fields through
 * CopyOf, which looks up that record or copies the value by its kind. The order matters, because a
 * field may point at a component further on in the tree. One instance serves one copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Gloamhall.Platform.Scenes;

/// <summary>
/// Copies an object tree with everything its components own. References into the tree, delegates and their captured
/// variables included, come to point into the copy; other scene objects and shared resources stay as they are.
/// </summary>
internal sealed class DeepCopy
{
    /// <summary>
    /// Looked up by reference, so a list held by two fields is copied once and stays shared.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];
    private readonly Func<object?, object?> copyOf;

    private DeepCopy() => copyOf = CopyOf;

    public static SceneObject Of(SceneObject original)
    {
        var job = new DeepCopy();
        var copy = job.CopyTree(original);
        foreach (var component in job.components)
            job.Redirect(component);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = Remember(original, original.CopyWithoutParts());
        foreach (var component in original.Components)
        {
            // The shallow twin still carries the original's owner, stage and IsRunning. Forget
            // resets them to null, Asleep and false, and comes before Add so that nothing set
            // there is wiped.
            var twin = Remember(component, (Component)ShallowCopy(component));
            CopyPlan.For(twin.GetType()).Forget(twin);
            components.Add(copy.Add(twin));
        }

        foreach (var child in original.Children)
            CopyTree(child).Link(copy, scene: null);
        return copy;
    }

    private void Redirect(object copy) => CopyPlan.For(copy.GetType()).Redirect(copy, copyOf);

    private object? CopyOf(object? value)
    {
        if (value is null || CopyPlan.For(value.GetType()).IsKeptAsItIs)
            return value;

        // Parts of the tree were recorded in the first pass, so a scene part that reaches the
        // switch lies outside it and is kept.
        return copies.GetValueOrDefault(value) ?? value switch
        {
            IScenePart outsider => outsider,
            Delegate listener => Delegate.Combine([.. listener.GetInvocationList().Select(Retarget)]),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            IEnumerable set when CopyPlan.For(set.GetType()).IsHashSet => CopySet(set),
            _ => CopyRecord(value),
        };
    }

    /// <summary>
    /// A static method has a null target and an outside component is its own counterpart, so both
    /// keep their listener; a closure is copied like any record.
    /// </summary>
    private Delegate Retarget(Delegate listener) =>
        CopyOf(listener.Target) is { } target && target != listener.Target
            ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
            : listener;

    private Array CopyArray(Array original)
    {
        var copy = Remember(original, (Array)original.Clone());
        if (!CopyPlan.For(original.GetType().GetElementType()!).IsKeptAsItIs)
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyOf(copy.GetValue(i)), i);
        }

        return copy;
    }

    // Hashed collections are filled anew, because a copied key hashes differently.
    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = Remember(original, (IDictionary)Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        var copy = Remember(original, Activator.CreateInstance(original.GetType())!);
        foreach (var member in original)
            original.GetType().GetMethod("Add")!.Invoke(copy, [CopyOf(member)]);
        return copy;
    }

    /// <summary>
    /// A List&lt;T&gt; comes this way: the shallow copy carries its count, and Redirect sends its
    /// backing array through CopyArray.
    /// </summary>
    private object CopyRecord(object original)
    {
        var copy = Remember(original, ShallowCopy(original));
        CopyPlan.For(copy.GetType()).Forget(copy);
        Redirect(copy);
        return copy;
    }

    /// <summary>
    /// Called before the contents are filled in, so a cycle back to the original finds the
    /// unfinished copy instead of recursing without end.
    /// </summary>
    private T Remember<T>(object original, T copy)
        where T : class
    {
        copies[original] = copy;
        return copy;
    }
}
