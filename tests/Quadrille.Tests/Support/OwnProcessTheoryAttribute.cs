using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>A theory whose every row runs as an <see cref="OwnProcessFactAttribute"/> does.</summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.OwnProcessTheoryDiscoverer", "Quadrille.Tests")]
public sealed class OwnProcessTheoryAttribute : TheoryAttribute;

public sealed class OwnProcessTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow) => [new OwnProcessTestCase(DiagnosticMessageSink, testMethod, dataRow)];

    // xunit falls back to this for rows that it cannot serialise, and would run them in this process.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
    [
        new ExecutionErrorTestCase(
            DiagnosticMessageSink,
            TestMethodDisplay.ClassAndMethod,
            TestMethodDisplayOptions.None,
            testMethod,
            "The rows of a theory in its own process must be numbers, texts, enums or arrays of those."),
    ];
}
