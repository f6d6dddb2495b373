using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>
/// A fact that runs in a process of its own, as every test that counts allocations must. The tests around it free a
/// load context each time they end, and the runtime then drops its cache of type checks, which the next thread to
/// check a type builds again on its own account: up to some 100 KB that the game itself never asks for.
/// </summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.OwnProcessFactDiscoverer", "Quadrille.Tests")]
public sealed class OwnProcessFactAttribute : FactAttribute;

public sealed class OwnProcessFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new OwnProcessTestCase(DiagnosticMessageSink, testMethod, null);
}
