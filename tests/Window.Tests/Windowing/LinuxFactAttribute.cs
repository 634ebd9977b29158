namespace Gloamhall.Window.Tests.Windowing;

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = new LinuxFactAttribute().Skip;
}

/// <summary>A test that needs Xvfb and xdotool, and a player who is not root.</summary>
public sealed class PlayerTheoryAttribute : TheoryAttribute
{
    public PlayerTheoryAttribute() => Skip = new LinuxFactAttribute().Skip ?? GameProcess.WhyNoPlayer;
}

/// <summary>A test that starts the game as the user nobody, whose listed home folder does not exist.</summary>
public sealed class NobodyFactAttribute : FactAttribute
{
    public NobodyFactAttribute() => Skip = new LinuxFactAttribute().Skip ?? GameProcess.WhyNoPlayer
        ?? (GameProcess.IsRoot ? null : "Needs root, to start the game as nobody, whose home folder does not exist.");
}
