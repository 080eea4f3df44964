using System.Reflection;

namespace Keep.Engine;

/// <summary>Finds and calls a component's methods by name, private and inherited ones included.</summary>
public static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> s_Methods = [];

    /// <summary>Whether a component of this type would hear a message.</summary>
    public static bool CanReceive(Type type, string method) => MethodsOf(type, method).Length > 0;

    /// <summary>Prefers a method that takes the argument; one that takes nothing hears the message too.</summary>
    internal static void Deliver(Component receiver, string name, object? argument)
    {
        MethodInfo[] methods = MethodsOf(receiver.GetType(), name);
        if (methods.Length == 0)
            return;

        MethodInfo? taking = methods.FirstOrDefault(method =>
            method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument)
        );
        MethodInfo chosen = taking ?? methods.FirstOrDefault(method => method.GetParameters() is []) ?? methods[0];
        try
        {
            object?[] arguments = chosen.GetParameters() is [] ? [] : [argument];
            chosen.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{name} of {receiver}");
        }
    }

    private static MethodInfo[] MethodsOf(Type type, string name)
    {
        if (s_Methods.TryGetValue((type, name), out MethodInfo[]? known))
            return known;

        var found = new List<MethodInfo>();
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            found.AddRange(
                level
                    .GetMember(name, MemberTypes.Method, Declared)
                    .Cast<MethodInfo>()
                    .Where(method => method.GetParameters().Length <= 1)
            );
        }
        return s_Methods[(type, name)] = [.. found];
    }
}
