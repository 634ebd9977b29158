using System.Reflection;

namespace Gloamhall.Platform.Scenes;

/// <summary>What a deep copy has to do with one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private readonly FieldInfo[] forgotten;

    private CopyPlan(Type type)
    {
        IsKeptAsItIs = IsKept(type);
        IsHashSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
        FieldInfo[] fields = IsKeptAsItIs ? [] : [.. FieldsOf(type)];
        forgotten = [.. fields.Where(IsRunTimeState)];
        References = [.. fields.Except(forgotten).Where(field => !IsKept(field.FieldType))];
    }

    /// <summary>Values of this type hold nothing that a copy needs its own of.</summary>
    public bool IsKeptAsItIs { get; }

    public bool IsHashSet { get; }

    /// <summary>The fields that may lead to something owned, or into the copied tree.</summary>
    public FieldInfo[] References { get; }

    public static CopyPlan For(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    public void Forget(object copy)
    {
        foreach (var field in forgotten)
            field.SetValue(copy, null);
    }

    private static bool IsKept(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
            return true;
        if (type.IsAssignableTo(typeof(IShared)) || type.IsAssignableTo(typeof(MemberInfo)))
            return true;
        return type.IsValueType
            ? FieldsOf(type).All(field => IsKept(field.FieldType))
            : type.IsSealed && !type.IsArray && !FieldsOf(type).Any();
    }

    // A C# event's subscribers are run-time listeners.
    private static bool IsRunTimeState(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || field.FieldType.IsDefined(typeof(NotCopiedAttribute))
        || field.DeclaringType!.GetEvent(field.Name, OwnMembers) is not null;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).Concat(FieldsOf(type.BaseType));
}
