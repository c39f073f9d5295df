using System.Reflection;
using System.Runtime.CompilerServices;

namespace TuneBay.Engine.Platform;

/// <summary>
/// Compiles code on a spare core before its first call, which would otherwise compile it on the calling thread, in the middle of
/// a frame. Given closed types, it compiles the methods that each declares and inherits from our own base classes, those of their
/// lambdas and closures, and, for each of their <c>async</c> methods, the runtime's builder code made for its state machine, which
/// is compiled apart for every state machine. It runs no static constructor of ours. Methods compiled already cost next to nothing.
/// </summary>
public static class CompileAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly Runtime = typeof(object).Assembly;

    private static readonly Type TaskBuilder = typeof(AsyncTaskMethodBuilder<>);

    private static readonly Type? NoResult = Runtime.GetType("System.Threading.Tasks.VoidTaskResult");

    private static readonly Type? BuilderCore = Runtime.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");

    private static readonly HashSet<Type> Compiled = [];

    /// <summary>Compiles the types on a background thread, in their order; types given before are passed over.</summary>
    /// <returns>Completes when all are compiled.</returns>
    public static Task Start(IEnumerable<Type> types)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Type[] list = [.. types];
        var thread = new Thread(() =>
        {
            foreach (Type type in list)
                CompileWithBases(type);

            done.SetResult();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Compile ahead",
        };
        thread.Start();
        return done.Task;
    }

    private static void CompileWithBases(Type type)
    {
        for (Type? each = type; each is not null && each.Assembly != Runtime; each = each.BaseType)
            CompileDeclared(each);
    }

    private static void CompileDeclared(Type type)
    {
        lock (Compiled)
        {
            if (!Compiled.Add(type))
                return;
        }

        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            Compile(method);

        foreach (Type nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (Close(nested, type) is not { } closed)
                continue;

            CompileDeclared(closed);
            if (closed.IsAssignableTo(typeof(IAsyncStateMachine)))
                CompileBuilder(closed);
        }
    }

    /// <summary>A nested type takes its outer type's type arguments, and is passed over if it has more of its own.</summary>
    private static Type? Close(Type nested, Type outer)
    {
        if (!nested.IsGenericTypeDefinition)
            return nested;

        Type[] arguments = outer.GetGenericArguments();
        return nested.GetGenericArguments().Length == arguments.Length && !outer.ContainsGenericParameters
            ? nested.MakeGenericType(arguments)
            : null;
    }

    /// <summary>The box that holds the state machine while it waits, and the builder's methods made for it and its awaiters.</summary>
    private static void CompileBuilder(Type machine)
    {
        Type? builder = machine.GetField("<>t__builder", Declared)?.FieldType;
        Type? result = builder is { IsGenericType: true } ? builder.GetGenericArguments()[0] : NoResult;
        if (builder is null || result is null)
            return;

        Type[] awaiters = [.. machine.GetFields(Declared).Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType).Distinct()];
        Type taskBuilder = TaskBuilder.MakeGenericType(result);
        if (taskBuilder.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is { } box)
        {
            Type closedBox = box.MakeGenericType(result, machine);
            RuntimeHelpers.RunClassConstructor(closedBox.TypeHandle);
            foreach (MethodBase method in closedBox.GetMethods(Declared).Concat<MethodBase>(closedBox.GetConstructors(Declared)))
                Compile(method);
        }

        foreach (Type type in new[] { builder, taskBuilder, BuilderCore }.OfType<Type>().Distinct())
        {
            foreach (MethodInfo method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition))
            {
                IEnumerable<Type[]> arguments = method.GetGenericArguments().Length switch
                {
                    1 => [[machine]],
                    2 => awaiters.Select(awaiter => new[] { awaiter, machine }),
                    _ => [],
                };
                foreach (Type[] each in arguments)
                    Compile(method, each);
            }
        }

        foreach (Type awaiter in awaiters)
        {
            foreach (MethodInfo method in awaiter.GetMethods(Declared))
                Compile(method);
        }
    }

    private static void Compile(MethodInfo definition, Type[] arguments)
    {
        try
        {
            Compile(definition.MakeGenericMethod(arguments));
        }
        catch (ArgumentException)
        {
            // The arguments break a constraint of the method: the runtime never makes it so.
        }
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            || method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall))
            return;

        RuntimeTypeHandle[] instantiation =
        [
            .. method.DeclaringType!.GetGenericArguments().Select(type => type.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
        ];
        try
        {
            if (instantiation.Length == 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
            // What cannot be compiled ahead is compiled at its first call, as it would have been.
        }
    }
}
