using Dov.Foundation;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Frontend;

/// <summary>Shows who plays whom while the map loads. The parent of each portrait is its slot.</summary>
public sealed class PanelGameLoading : PanelTransitions
{
    private const string BotName = "DOV";

    public List<Label> listNameKids = [];
    public Label nameRod = null!;
    public List<UiImage> listImageKids = [];
    public UiImage rodImage = null!;
    public ParticleEffect smoke = null!;

    public void Setup()
    {
        if (NetworkDirector.Client is { IsConnected: true, Room: { } room })
            ShowRoom(room.Players.Select(player => (player.NickName, Character: CharacterOf(player))).ToList());
        else
            ShowCast(
                [(PlayerManager.instance.data.nickName, PlayerManager.instance.idCharacterSelected)],
                horror: null
            );
        Show(0);
    }

    /// <summary>Fills the slots; without a name for the horror, its slot is hidden.</summary>
    public void ShowCast(IReadOnlyList<(string Name, int Character)> kids, string? horror)
    {
        rodImage.Object.Parent!.SetActive(horror is not null);
        rodImage.Sprite = AtlasManager.instance.GetPortrait(CharacterIds.Horror);
        nameRod.Text = horror ?? "";
        for (var i = 0; i < listNameKids.Count; i++)
        {
            listImageKids[i].Object.Parent!.SetActive(i < kids.Count);
            if (i >= kids.Count)
                continue;
            listNameKids[i].Text = kids[i].Name;
            listImageKids[i].Sprite = AtlasManager.instance.GetPortrait(kids[i].Character);
        }
    }

    private void ShowRoom(List<(string Name, int Character)> players)
    {
        var bot = GameManager.instance.dataExtra.gameMode == GameExtraData.GameMode.Solo ? BotName : null;
        var horror = players.FindLast(player => player.Character == CharacterIds.Horror).Name ?? bot;
        ShowCast(players.FindAll(player => player.Character != CharacterIds.Horror), horror);
    }

    // Somebody whose character has not arrived yet is shown as the first kid.
    private static int CharacterOf(RoomPlayer player) =>
        player.Properties.TryGet<byte>(NetworkDirector.CharacterKey, out var id) ? id : 0;
}
