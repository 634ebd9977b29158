using System.Reflection;
using System.Reflection.Emit;

namespace Gloamhall.Platform.Scenes;

/// <summary>
/// What a deep copy has to do with one type, worked out once, and compiled so that a copy reads and writes each field
/// directly: a floor copies its room templates field by field, many thousands of times.
/// </summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private readonly Action<object>? forget;
    private readonly Action<object, Func<object?, object?>>? redirect;

    private CopyPlan(Type type)
    {
        IsKeptAsItIs = IsKept(type);
        IsHashSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
        FieldInfo[] fields = IsKeptAsItIs ? [] : [.. FieldsOf(type)];
        FieldInfo[] forgotten = [.. fields.Where(IsRunTimeState)];
        FieldInfo[] references = [.. fields.Except(forgotten).Where(field => !IsKept(field.FieldType))];
        if (forgotten.Length > 0)
            forget = CompileForget(type, forgotten);
        if (references.Length > 0)
            redirect = CompileRedirect(type, references);
    }

    /// <summary>Values of this type hold nothing that a copy needs its own of.</summary>
    public bool IsKeptAsItIs { get; }

    public bool IsHashSet { get; }

    public static CopyPlan For(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    /// <summary>Empties the fields that hold run-time state.</summary>
    public void Forget(object copy) => forget?.Invoke(copy);

    /// <summary>Points each field that may lead to something owned, or into the copied tree, at its counterpart.</summary>
    public void Redirect(object copy, Func<object?, object?> copyOf) => redirect?.Invoke(copy, copyOf);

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

    private static Action<object> CompileForget(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod(
            $"Forget{type.Name}", null, [typeof(object)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            LoadInstance(il, type);
            if (field.FieldType.IsValueType)
            {
                il.Emit(OpCodes.Ldflda, field);
                il.Emit(OpCodes.Initobj, field.FieldType);
            }
            else
            {
                il.Emit(OpCodes.Ldnull);
                il.Emit(OpCodes.Stfld, field);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object>>();
    }

    // For each field: instance.field = (FieldType)copyOf((object)instance.field), boxing and unboxing values.
    private static Action<object, Func<object?, object?>> CompileRedirect(Type type, FieldInfo[] fields)
    {
        var invoke = typeof(Func<object?, object?>).GetMethod(nameof(Func<object, object>.Invoke))!;
        Type[] parameters = [typeof(object), typeof(Func<object?, object?>)];
        var method = new DynamicMethod($"Redirect{type.Name}", null, parameters, typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            LoadInstance(il, type);
            il.Emit(OpCodes.Ldarg_1);
            LoadInstance(il, type);
            il.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsValueType)
                il.Emit(OpCodes.Box, field.FieldType);
            il.Emit(OpCodes.Callvirt, invoke);
            il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, Func<object?, object?>>>();
    }

    /// <summary>The object itself, or for a boxed value the place inside its box, so that writes land in the copy.</summary>
    private static void LoadInstance(ILGenerator il, Type type)
    {
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
    }
}
