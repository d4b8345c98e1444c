namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Theory data that runs a server test once per store.</summary>
public static class Stores
{
    public static TheoryData<StoreKind> All => [StoreKind.Sqlite, StoreKind.Postgres];

    /// <summary>Every case of a table once per store, the store first.</summary>
    public static IEnumerable<object[]> Cross(IEnumerable<object[]> cases)
    {
        var list = cases.ToList();
        foreach (var store in Enum.GetValues<StoreKind>())
        {
            foreach (var row in list)
            {
                yield return [store, .. row];
            }
        }
    }
}
