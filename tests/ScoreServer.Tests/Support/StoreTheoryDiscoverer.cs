/*
 * Decides for each data row of a StoreTheory whether it runs: a row that starts with Postgres
 * becomes a skipped case when no connection string is set, and the rest go to the normal
 * discovery.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zelvorine.ScoreServer.Tests.Support;

public sealed class StoreTheoryDiscoverer(IMessageSink diagnosticMessageSink) : TheoryDiscoverer(diagnosticMessageSink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow)
    {
        ArgumentNullException.ThrowIfNull(dataRow);
        // Only the first element is examined, so a theory must put its store there.
        return dataRow.Length > 0 && dataRow[0] is StoreKind.Postgres && PostgresTestSettings.ConnectionString is null
            ? CreateTestCasesForSkippedDataRow(discoveryOptions, testMethod, theoryAttribute, dataRow, PostgresTestSettings.SkipReason)
            : base.CreateTestCasesForDataRow(discoveryOptions, testMethod, theoryAttribute, dataRow);
    }
}
