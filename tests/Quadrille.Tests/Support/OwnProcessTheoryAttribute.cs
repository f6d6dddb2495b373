/*
 * Gives each row of a theory its own OwnProcessTestCase: the base discoverer calls RunApart with
 * the row, and uses the text passed to it here when it has to refuse rows that cannot be
 * serialised.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>A theory whose every row runs as an <see cref="OwnProcessFactAttribute"/> does.</summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.OwnProcessTheoryDiscoverer", "Quadrille.Tests")]
public sealed class OwnProcessTheoryAttribute : TheoryAttribute;

public sealed class OwnProcessTheoryDiscoverer(IMessageSink sink)
    : SeparateTheoryDiscoverer(sink, "a theory in its own process")
{
    protected override SeparateTestCase RunApart(ITestMethod testMethod, object[] dataRow) =>
        new OwnProcessTestCase(DiagnosticMessageSink, testMethod, dataRow);
}
