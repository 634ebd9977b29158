namespace Gloamhall.Content.Rooms;

/// <param name="Paper">What covers the wall above the panelling.</param>
/// <param name="Panelling">The art of one panel, under Art/Rooms/Walls.</param>
/// <param name="Trim">The paint of rails, cornices and door frames.</param>
public sealed record WallStyle(Tiling Paper, string Panelling, Color Trim)
{
    public static WallStyle Oak(string paper) => new(Papered(paper), "PanelOak", Paint.Oak);

    public static WallStyle Ebony(string paper) => new(Papered(paper), "PanelEbony", Paint.Ebony.Lighter());

    public static WallStyle Ivory(string paper) => new(Papered(paper), "PanelIvory", Paint.Marble);

    private static Tiling Papered(string paper) => new($"Walls/{paper}", 6.4f, 7.2f);
}
