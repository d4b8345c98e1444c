using Xunit.Sdk;

namespace Zelvorine.SocialServer.Tests.Support;

/// <summary>A theory over stores whose PostgreSQL rows are skipped, with the reason, when no test database is configured.</summary>
[XunitTestCaseDiscoverer("Zelvorine.ScoreServer.Tests.Support.StoreTheoryDiscoverer", "Zelvorine.SocialServer.Tests")]
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class SocialStoreTheoryAttribute : TheoryAttribute;
