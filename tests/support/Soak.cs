namespace SixthSlice.Tests.Support;

/// <summary>
/// The size of the soak runs, short unless the environment asks for more: SIXTHSLICE_SOAK_&lt;NAME&gt; sets a size, and
/// SIXTHSLICE_SOAK_SHARD="K/N" keeps every Nth row from the Kth, so that several test runs can share the work.
/// </summary>
public static class Soak
{
    private const string Prefix = "SIXTHSLICE_SOAK_";

    /// <summary>A size that the environment may set.</summary>
    public static int Size(string name, int byDefault) =>
        int.TryParse(Environment.GetEnvironmentVariable(Prefix + name), out var size) && size > 0 ? size : byDefault;

    /// <summary>Whether a row belongs to this run's shard.</summary>
    public static bool IsMine(int row) =>
        Environment.GetEnvironmentVariable(Prefix + "SHARD")?.Split('/') is [var shard, var shards]
        && int.TryParse(shard, out var k) && int.TryParse(shards, out var n) && n > 0
            ? row % n == k
            : true;
}
