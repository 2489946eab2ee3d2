/*
 * Fills a row's labels and icons from a RankInfo and keeps that object, which PanelGameOver reads
 * back when the row is selected.
 */
namespace Dov.Frontend;

/// <summary>One row of the ranking.</summary>
public sealed class RankPlayerUI : Component
{
    public Label points = null!;
    public Label rank = null!;
    public UiImage icon = null!;
    public Label nickName = null!;
    public UiImage waitingIcon = null!;
    public RankInfo rankInfo = new();

    public void Setup(RankInfo info)
    {
        rankInfo = info;
        if (info.inGame)
            points.Text = Translations.Get("UIGameOverPlaying");
        else
            points.SetNumber(info.points);
        // Ranks count from zero, so the first place reads 1.
        rank.SetNumber(info.rank + 1);
        icon.Sprite = AtlasManager.instance.GetPortrait(info.idCharacter);
        nickName.Text = info.nickName;
        waitingIcon.Object.SetActive(info.inGame);
    }
}
