using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>
/// Lets classes whose tests all run in processes of their own run side by side. The others share the test host's
/// statics, so they take turns.
/// </summary>
public sealed class IsolationCollections(ITestAssembly assembly) : IXunitTestCollectionFactory
{
    private readonly ConcurrentDictionary<string, ITestCollection> m_Collections = new();

    public string DisplayName => "collection-per-isolated-class";

    public ITestCollection Get(ITypeInfo testClass)
    {
        Type type = testClass.ToRuntimeType();
        bool isolated = type.GetMethods()
            .SelectMany(method => method.GetCustomAttributes(inherit: true).OfType<FactAttribute>())
            .All(fact => fact is IsolatedFactAttribute or IsolatedTheoryAttribute);
        return m_Collections.GetOrAdd(
            isolated ? testClass.Name : "Shared image",
            name => new TestCollection(assembly, null, name)
        );
    }
}
