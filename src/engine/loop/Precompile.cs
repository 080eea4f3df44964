using System.Reflection;
using System.Runtime.CompilerServices;

namespace Keep.Engine;

/// <summary>
/// Has the runtime compile methods ahead of their first call, on a thread of the pool. A method is compiled when it is
/// first called, so a frame that first reaches what a game does only now and then would otherwise wait for it.
/// </summary>
public static class Precompile
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    // What is compiled stays compiled for the rest of the process.
    private static readonly HashSet<Type> s_Asked = [];

    /// <summary>
    /// Every method and constructor of the types and of the types nested in them (their closures among them). The
    /// runtime leaves out those that it compiles only when they are called: generic methods, whose code depends on what
    /// they are given, and sealed implementations of an interface, such as the steps of a routine. A failure is
    /// reported in a later frame.
    /// </summary>
    public static void Types(params Type[] types)
    {
        Type[] fresh;
        lock (s_Asked)
            fresh = [.. types.Where(s_Asked.Add)];
        if (fresh.Length == 0)
            return;
        Task compiling = Task.Run(() =>
        {
            foreach (Type type in fresh)
                Compile(type);
        });
        World.Current.Background.Watch(compiling, static done => done.GetAwaiter().GetResult());
    }

    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        IEnumerable<MethodBase> methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));
        foreach (MethodBase method in methods)
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        foreach (Type nested in type.GetNestedTypes(Declared))
            Compile(nested);
    }
}
