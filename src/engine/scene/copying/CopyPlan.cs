/*
 * Sorts each type into shared, left out or duplicated, and emits the IL that duplicates its
 * fields. Copier fetches a plan through For, registers the object from CreateBlank, and only then
 * calls CopyFields, so that a reference cycle finds the copy already known. The emitted code calls
 * back into Copier.CopyValue for fields that need more than a plain assignment, which is how a
 * copy descends through a graph.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Keep.Engine;

/// <summary>How the values of one type are copied, worked out and compiled once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Templates may be built, and so copy, on another thread than the frames.
    private static readonly ConcurrentDictionary<Type, CopyPlan> s_Plans = [];

    private readonly Type m_Type;
    private readonly bool m_HasConstructor;
    private Action<object, object, Copier>? m_CopyFields;

    private CopyPlan(Type type)
    {
        m_Type = type;
        m_HasConstructor = type.GetConstructor(Declared, []) is not null;
        IsTakenAsIs = TakesAsIs(type);
        IsLeftOut = LeavesOut(type);
    }

    /// <summary>A plain value, or something that the copy shares.</summary>
    public bool IsTakenAsIs { get; }

    public bool IsLeftOut { get; }

    public static CopyPlan For(Type type)
    {
        // Two threads may each build a plan for a new type, but GetOrAdd hands both the one that
        // was stored.
        if (!s_Plans.TryGetValue(type, out CopyPlan? plan))
            plan = s_Plans.GetOrAdd(type, new CopyPlan(type));
        return plan;
    }

    public object CreateBlank()
    {
        // The constructor gives fields that are not copied their starting values: a copied
        // Transform begins with m_Stale true and so computes its own matrix. Without one, those
        // fields are zero or null.
        if (m_HasConstructor)
            return Activator.CreateInstance(m_Type, nonPublic: true)!;
        return m_Type.IsSubclassOf(typeof(Component))
            ? throw new InvalidOperationException($"{m_Type.Name} needs a constructor without parameters to be copied.")
            : RuntimeHelpers.GetUninitializedObject(m_Type);
    }

    public void CopyFields(object source, object target, Copier copier) =>
        (m_CopyFields ??= Compile())(source, target, copier);

    // A listener belongs to whoever added it, and would go on acting on the original.
    private static bool LeavesOut(Type type) =>
        typeof(Delegate).IsAssignableFrom(type) || type.IsDefined(typeof(NotCopiedAttribute), inherit: true);

    private static bool TakesAsIs(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
            return true;
        // One deep field makes the whole struct deep: three floats are assigned at once, a struct
        // holding a List is taken apart.
        return type.IsValueType
            ? FieldsOf(type).All(field => TakesAsIs(field.FieldType))
            : typeof(MemberInfo).IsAssignableFrom(type) || type.IsDefined(typeof(SharedAttribute), inherit: true);
    }

    /// <summary>
    /// Reflection on a derived type does not return a base's private fields, so each level is asked
    /// for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    // Emitted, because only IL can assign a read-only field without reflection on every copy.
    private Action<object, object, Copier> Compile()
    {
        var method = new DynamicMethod(
            $"Copy{m_Type.Name}",
            null,
            [typeof(object), typeof(object), typeof(Copier)],
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        ILGenerator il = method.GetILGenerator();
        // Unbox yields the address inside the box, so the store changes the caller's boxed struct
        // itself.
        OpCode open = m_Type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        foreach (FieldInfo field in FieldsOf(m_Type))
        {
            Type type = field.FieldType;
            if (field.IsDefined(typeof(NotCopiedAttribute)) || LeavesOut(type))
                continue;

            bool deep = !TakesAsIs(type);
            // The target goes on the stack first because Stfld expects it beneath the value; the
            // copier follows as the instance for CopyValue.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(open, m_Type);
            if (deep)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(open, m_Type);
            il.Emit(OpCodes.Ldfld, field);
            if (deep)
            {
                // For a reference type Box does nothing and Unbox_Any is a cast, so one sequence
                // serves both kinds.
                il.Emit(OpCodes.Box, type);
                il.Emit(OpCodes.Call, typeof(Copier).GetMethod(nameof(Copier.CopyValue), Declared)!);
                il.Emit(OpCodes.Unbox_Any, type);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
