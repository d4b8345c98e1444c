using Xunit.Sdk;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A theory over stores whose PostgreSQL rows are reported as skipped, with the reason, when no test database is configured.</summary>
[XunitTestCaseDiscoverer("Zelvorine.ScoreServer.Tests.Support.StoreTheoryDiscoverer", "Zelvorine.ScoreServer.Tests")]
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class StoreTheoryAttribute : TheoryAttribute;
