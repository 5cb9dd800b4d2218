namespace Lanternwake.Game;

// PENDING: the mission tickers and their two templates.
public sealed partial class Notice_MissionComplete : Component
{
    public void SetData(string txt)
    {
    }
}
