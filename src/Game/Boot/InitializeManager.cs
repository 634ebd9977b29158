namespace Gloamhall.Game.Boot;

/// <summary>The place for services that need setting up at boot. None does at present.</summary>
public sealed class InitializeManager : Component;
