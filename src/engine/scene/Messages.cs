using System.Reflection;

namespace Keep.Engine;

/// <summary>Finds and calls a component's methods by name, private and inherited ones included.</summary>
public static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> s_Methods = [];

    // Which method hears a message depends only on the receiver's type, the name and the argument's type, and rigs
    // send their cues many times a second.
    private static readonly Dictionary<(Type, string, Type?), (MethodInfo? Method, bool TakesArgument)> s_Chosen = [];

    /// <summary>Whether a component of this type would hear a message.</summary>
    public static bool CanReceive(Type type, string method) => MethodsOf(type, method).Length > 0;

    /// <summary>Prefers a method that takes the argument; one that takes nothing hears the message too.</summary>
    internal static void Deliver(Component receiver, string name, object? argument)
    {
        (MethodInfo? chosen, bool takesArgument) = Choose(receiver.GetType(), name, argument?.GetType());
        if (chosen is null)
            return;
        try
        {
            object?[] arguments = takesArgument ? [argument] : [];
            chosen.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{name} of {receiver}");
        }
    }

    private static (MethodInfo?, bool) Choose(Type type, string name, Type? argumentType)
    {
        if (s_Chosen.TryGetValue((type, name, argumentType), out (MethodInfo?, bool) known))
            return known;

        MethodInfo[] methods = MethodsOf(type, name);
        MethodInfo? taking = methods.FirstOrDefault(method =>
            method.GetParameters() is [var only]
            && argumentType is not null
            && only.ParameterType.IsAssignableFrom(argumentType)
        );
        MethodInfo? chosen =
            methods.Length == 0
                ? null
                : taking ?? methods.FirstOrDefault(method => method.GetParameters() is []) ?? methods[0];
        return s_Chosen[(type, name, argumentType)] = (chosen, chosen is not null && chosen.GetParameters() is not []);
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
