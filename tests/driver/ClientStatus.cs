using Dov.Client;
using Dov.Engine;
using Dov.Frontend;
using Dov.GameKit;

namespace Dov.Driver;

/// <summary>What the player of a driven client can see.</summary>
public sealed record ClientStatus
{
    /// <summary>The names of the panels' types.</summary>
    public string[] Panels { get; init; } = [];
    public string[] RoomPlayers { get; init; } = [];
    public string RoomCode { get; init; } = "";
    public string Clipboard { get; init; } = "";

    /// <summary>The matchmaking countdown is over and the start has been announced.</summary>
    public bool IsStarting { get; init; }

    /// <summary>The character that the player is in control of; null outside a match and during its intro.</summary>
    public int? Playing { get; init; }
    public RankLine[] Ranking { get; init; } = [];

    public bool Shows<T>()
        where T : PanelTransitions => Panels.Contains(typeof(T).Name);

    internal static ClientStatus Of(HeadlessGame game)
    {
        var panels = game
            .Objects.Where(node => node.IsActiveInScene)
            .Select(node => node.Get<PanelTransitions>())
            .OfType<PanelTransitions>()
            .Where(panel => panel.isShowing)
            .ToList();
        var ranking = panels.OfType<PanelGameOver>().SelectMany(panel => panel.listRankInfo);
        return new()
        {
            Panels = [.. panels.Select(panel => panel.GetType().Name)],
            RoomPlayers = [.. NetworkDirector.Client?.Room?.Players.Select(player => player.NickName) ?? []],
            RoomCode = NetworkDirector.instance?.privateGameID ?? "",
            Clipboard = Platform.Clipboard,
            IsStarting = PanelMatchmaking.instance?.amountTime.Text == Translations.Get("ZXQ_StartingGame"),
            Playing = GameDirector.IsPlaying && SimHost.Game is not null ? GameDirector.LocalView?.idCharacter : null,
            Ranking = [.. ranking.Select(row => new RankLine(row.nickName, row.idCharacter, row.points))],
        };
    }
}

public sealed record RankLine(string Name, int Character, int Points);
