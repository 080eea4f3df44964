using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>A fact that runs in a <see cref="Dev.FreshImage"/>, its class's constructor and disposal included.</summary>
[XunitTestCaseDiscoverer("Keep.Tests.IsolatedFactDiscoverer", IsolatedTestCase.Assembly)]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory whose every row of inline data runs in a <see cref="Dev.FreshImage"/> of its own.</summary>
[XunitTestCaseDiscoverer("Keep.Tests.IsolatedTheoryDiscoverer", IsolatedTestCase.Assembly)]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    )
    {
        System.Reflection.MethodInfo runtime = method.Method.ToRuntimeMethod();
        return runtime
            .GetCustomAttributes(inherit: false)
            .OfType<DataAttribute>()
            .SelectMany(data => data.GetData(runtime))
            .Select(row => new IsolatedTestCase(sink, method, row));
    }
}

/// <summary>
/// Marks a class whose plain facts touch the game only inside fresh images (or not at all), so that, like a class of
/// isolated tests, it may run beside the others.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ImagesOnlyAttribute : Attribute;
