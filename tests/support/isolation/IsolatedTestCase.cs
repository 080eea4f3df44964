using System.Reflection;
using Keep.Dev;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>Runs a test's counterpart in a fresh image in place of the test itself.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    public const string Assembly = "Keep.Tests.Isolation";

    [Obsolete("The runner calls this when it reads a test case back.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        using var image = new FreshImage();
        MethodInfo method = image.Counterpart(Method.ToRuntimeMethod());
        object?[] arguments = [.. (TestMethodArguments ?? []).Select(image.Carry)];

        return await new XunitTestRunner(
            new XunitTest(this, DisplayName),
            bus,
            image.Counterpart(TestMethod.TestClass.Class.ToRuntimeType()),
            constructorArguments,
            method,
            Reflector.ConvertArguments(
                arguments,
                [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
            ),
            SkipReason,
            [],
            aggregator,
            cancellation
        ).RunAsync();
    }
}
