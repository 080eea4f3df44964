using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>
/// Runs one test in a process of its own, which starts with every static field untouched and ends with the test.
/// The test host starts the process and waits for it; the process finds the test by its assembly, class and method,
/// runs it as the runner would (constructor, method, disposal) and writes what came of it to a file.
/// </summary>
public static class TestProcess
{
    // Longer than any journey takes; a test that runs on past it is stopped and reported as hung.
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(5);

    // What a failing process printed last comes back with its failure.
    private const int TailLines = 60;

    /// <summary>Runs a test method of a class in its own process and throws its failure, if it had one.</summary>
    /// <param name="row">The row of its theory data, counted as the discoverer counts them; -1 for a fact.</param>
    public static void Run(Type testClass, MethodInfo method, int row)
    {
        string assembly = testClass.Assembly.GetName().Name!;
        string folder = Path.GetDirectoryName(testClass.Assembly.Location)!;
        string result = Path.Combine(Path.GetTempPath(), $"keep-test-{Guid.NewGuid():N}.json");
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Environment.CurrentDirectory,
        };
        foreach (
            string argument in (string[])
                [
                    "exec",
                    "--runtimeconfig",
                    Path.Combine(folder, assembly + ".runtimeconfig.json"),
                    "--depsfile",
                    Path.Combine(folder, assembly + ".deps.json"),
                    Path.Combine(folder, typeof(TestProcess).Assembly.GetName().Name + ".dll"),
                    assembly,
                    testClass.FullName!,
                    method.MetadataToken.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    row.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    result,
                ]
        )
            start.ArgumentList.Add(argument);

        var tail = new Queue<string>();
        void Keep(string? line)
        {
            if (line is null)
                return;
            lock (tail)
            {
                tail.Enqueue(line);
                if (tail.Count > TailLines)
                    tail.Dequeue();
            }
        }

        try
        {
            using var process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => Keep(line.Data);
            process.ErrorDataReceived += (_, line) => Keep(line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(s_Patience))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new FailedInItsProcess(
                    $"The test was still running after {s_Patience.TotalMinutes:0} minutes and was stopped.",
                    null,
                    Tail(tail)
                );
            }
            process.WaitForExit(); // lets the last lines of its output arrive

            if (!File.Exists(result))
                throw new FailedInItsProcess(
                    $"The test's process ended with exit code {process.ExitCode} before it wrote what came of the test.",
                    null,
                    Tail(tail)
                );
            Outcome outcome = JsonSerializer.Deserialize<Outcome>(File.ReadAllText(result))!;
            if (outcome.Failure is { } failure)
                throw new FailedInItsProcess($"{failure.Type} : {failure.Message}", failure.StackTrace, Tail(tail));
        }
        finally
        {
            File.Delete(result);
        }
    }

    /// <summary>The test's own process: runs the test named in the arguments and writes its outcome.</summary>
    public static int Main(string[] args)
    {
        if (args.Length != 5)
        {
            Console.Error.WriteLine("usage: <test assembly> <class> <method token> <data row or -1> <outcome file>");
            return 2;
        }
        Outcome outcome;
        try
        {
            RunHere(
                args[0],
                args[1],
                int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture),
                int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture)
            );
            outcome = new Outcome(null);
        }
        catch (Exception error)
        {
            outcome = new Outcome(new Failure(error.GetType().FullName!, error.Message, TestsOwn(error.StackTrace)));
        }
        File.WriteAllText(args[4], JsonSerializer.Serialize(outcome));
        Console.Out.Flush();
        Console.Error.Flush();
        // What the test left running (a save on its way, a server's threads) ends with the process.
        Environment.Exit(0);
        return 0;
    }

    private static void RunHere(string assemblyName, string className, int token, int row)
    {
        Assembly assembly = Assembly.Load(assemblyName);
        Type testClass = assembly.GetType(className, throwOnError: true)!;
        var method = (MethodInfo)assembly.ManifestModule.ResolveMethod(token)!;
        ParameterInfo[] parameters = method.GetParameters();
        object?[] arguments = Reflector.ConvertArguments(
            Complete(parameters, row < 0 ? [] : Rows(method).ElementAt(row)),
            [.. parameters.Select(parameter => parameter.ParameterType)]
        );

        object? instance = method.IsStatic ? null : Activator.CreateInstance(testClass);
        Exception? failure = null;
        try
        {
            if (instance is IAsyncLifetime lifetime)
                lifetime.InitializeAsync().GetAwaiter().GetResult();
            Await(method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        catch (Exception error)
        {
            failure = error;
        }
        try
        {
            if (instance is IAsyncLifetime lifetime)
                lifetime.DisposeAsync().GetAwaiter().GetResult();
            if (instance is IAsyncDisposable asyncDisposable)
                asyncDisposable.DisposeAsync().AsTask().GetAwaiter().GetResult();
            else if (instance is IDisposable disposable)
                disposable.Dispose();
        }
        catch (Exception error) when (failure is null)
        {
            failure = error;
        }
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>A theory's rows in the order of its data attributes, as its discoverer counts them.</summary>
    internal static IEnumerable<object[]> Rows(MethodInfo method) =>
        method.GetCustomAttributes(inherit: false).OfType<DataAttribute>().SelectMany(data => data.GetData(method));

    // A row gives the values of a params array one by one and may leave out the optional parameters at its end.
    private static object?[] Complete(ParameterInfo[] parameters, object?[] given)
    {
        if (
            parameters.Length > 0
            && parameters[^1].IsDefined(typeof(ParamArrayAttribute))
            && (given.Length != parameters.Length || given[^1] is not Array)
        )
        {
            Type element = parameters[^1].ParameterType.GetElementType()!;
            object?[] spread = given.Length >= parameters.Length ? given[(parameters.Length - 1)..] : [];
            var packed = Array.CreateInstance(element, spread.Length);
            for (int i = 0; i < spread.Length; i++)
                packed.SetValue(spread[i], i);
            given = [.. given.Take(parameters.Length - 1), packed];
        }
        return [.. given, .. parameters.Skip(given.Length).Select(parameter => parameter.DefaultValue)];
    }

    private static void Await(object? returned)
    {
        switch (returned)
        {
            case Task task:
                task.GetAwaiter().GetResult();
                break;
            case ValueTask valueTask:
                valueTask.AsTask().GetAwaiter().GetResult();
                break;
        }
    }

    // The frames of the test and what it called, without those of the reflection and of this class that ran it.
    private static string? TestsOwn(string? stackTrace) =>
        stackTrace is null
            ? null
            : string.Join(
                '\n',
                stackTrace
                    .Split('\n')
                    .TakeWhile(frame =>
                        !frame.TrimStart().StartsWith("at System.Reflection.", StringComparison.Ordinal)
                        && !frame.Contains(nameof(TestProcess) + "." + nameof(RunHere), StringComparison.Ordinal)
                    )
            );

    private static string Tail(Queue<string> tail)
    {
        lock (tail)
            return string.Join('\n', tail);
    }

    // The host that runs assemblies: the one running us if it is the muxer, else the one the tools name.
    private static string DotnetHost()
    {
        string? running = Environment.ProcessPath;
        if (running is not null && Path.GetFileNameWithoutExtension(running) == "dotnet")
            return running;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } named ? named : "dotnet";
    }

    private sealed record Outcome(Failure? Failure);

    private sealed record Failure(string Type, string Message, string? StackTrace);

    /// <summary>A test's failure as its own process saw it, with what the process printed last.</summary>
    private sealed class FailedInItsProcess(string message, string? stackTrace, string output)
        : Exception(output.Length == 0 ? message : $"{message}\n--- the test's process printed last ---\n{output}")
    {
        public override string? StackTrace => stackTrace;
    }
}
