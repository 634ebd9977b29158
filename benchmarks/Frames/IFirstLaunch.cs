namespace Gloamhall.Benchmarks;

/// <summary>
/// Measured as a player's first launch meets it: in a fresh process that compiles code as the game's own does, with an
/// empty per-user cache.
/// </summary>
internal interface IFirstLaunch : IBenchmark;
