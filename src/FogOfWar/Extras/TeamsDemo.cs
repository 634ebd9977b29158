namespace FOW;

/// <summary>Shows the fog as one of three teams sees it; Space passes to the next team.</summary>
public sealed class TeamsDemo : Component
{
    private const int TeamCount = 3;

    public Label? teamText;
    public Color team1Color = Color.Blue;
    public List<FogOfWarRevealer> team1Members = [];
    public Color team2Color = Color.Green;
    public List<FogOfWarRevealer> team2Members = [];
    public Color team3Color = Color.Red;
    public List<FogOfWarRevealer> team3Members = [];

    /// <summary>The viewing team, counted from 0.</summary>
    public int team { get; private set; }

    public void changeTeams()
    {
        team = (team + 1) % TeamCount;
        var (members, color) = team switch
        {
            0 => (team1Members, team1Color),
            1 => (team2Members, team2Color),
            _ => (team3Members, team3Color),
        };

        SetViewing(team1Members, false);
        SetViewing(team2Members, false);
        SetViewing(team3Members, false);
        SetViewing(members, true);

        teamText?.Text = $"VIEWING AS TEAM {team + 1}";
        teamText?.Color = color;
    }

    protected override void Wake()
    {
        team = TeamCount - 1;
        changeTeams();
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Space))
            changeTeams();
    }

    /// <summary>A member either reveals the fog or hides in it.</summary>
    private static void SetViewing(List<FogOfWarRevealer> members, bool viewing)
    {
        foreach (var member in members)
        {
            if (!member.IsLive())
                continue;

            member.Enabled = viewing;
            member.Owner.Find<FogOfWarHider>()?.Enabled = !viewing;
        }
    }
}
