/*
 * Presents a finished match from the data handed to Setup: the verdict, the player's position and
 * points, the ranking rows and a breakdown of one player's points. Setup stores the list, fills
 * the rows from it, shows the panel and starts a routine that marks and selects the player's own
 * row a frame later. ConfigSelectedPlayerResult fills the breakdown and can be called again with
 * another row's object. Both ways out, to the menu or to a rematch, go through Leave first, which
 * hides the panel and the cinematic.
 */
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Frontend;

/// <summary>The result of a match, its ranking, and where one player's points came from.</summary>
public sealed class PanelGameOver : PanelTransitions
{
    private const string ScreenName = "GameOver";

    private static readonly Color OwnNameColor = new(0, 1, 0);

    public Label textResultGame = null!;
    public SceneObject spriteWin = null!;
    public SceneObject spriteLose = null!;

    /// <summary>Holds the cinematic behind the panel.</summary>
    public SceneObject gameOverDirector = null!;
    public SceneObject RematchButton = null!;
    public Label positionText = null!;
    public Label pointsText = null!;
    public List<RankPlayerUI> listRank = [];

    public Label selectedPlayerName = null!;
    public Label selectedPlayerFinalPuzlesCompleted = null!;
    public Label selectedPlayerMinigamesWonPoints = null!;
    public Label selectedPlayerShootRodPoints = null!;
    public Label selectedPlayerFinalPuzlesAmount = null!;
    public Label selectedPlayerMinigamesWonAmount = null!;
    public Label selectedPlayerShootRodAmount = null!;
    public Label selectedPlayerFattenKids_Rod = null!;
    public Label selectedPlayerShowdownsWon_Rod = null!;
    public Label selectedPlayerfrozenKids_Rod = null!;
    public Label selectedPlayerFattenKidsAmount_Rod = null!;
    public Label selectedPlayerShowdownsWonAmount_Rod = null!;
    public Label selectedPlayerfrozenKidsAmount_Rod = null!;
    public List<RankInfo> listRankInfo = [];

    internal UiImage selectedPlayerIcon = null!;
    internal SceneObject desgloseKidsInfo = null!;
    internal SceneObject desgloseRodInfo = null!;

    /// <summary>The line whose points are broken down.</summary>
    public RankInfo? Selected { get; private set; }

    /// <summary>
    /// The position in rank counts from zero and must also be a valid index into listRank, because
    /// the delayed routine uses it to find the player's own row. Rank 0 is shown as position 1 and
    /// highlights listRank[0].
    /// </summary>
    public void Setup(bool meKid, bool winRod, RankInfo rank, int points, List<RankInfo> listRankInfo)
    {
        // The parameter hides the field of the same name. ConfigRanking reads the field, so it
        // must be set before that call.
        this.listRankInfo = listRankInfo;
        var hasWon = GameControllerSystem.SideWon(meKid, winRod);
        textResultGame.Text = Translations.Get(
            (meKid, hasWon) switch
            {
                (true, true) => "UIGameOverWinKid",
                (true, false) => "UIGameOverLoseKid",
                (false, true) => "UIGameOverWinRod",
                (false, false) => "UIGameOverLoseRod",
            }
        );
        spriteWin.SetActive(hasWon);
        spriteLose.SetActive(!hasWon);
        gameOverDirector.SetActive(true);
        positionText.Text = Translations.Format("UIGameOverPosition", rank.rank + 1);
        pointsText.Text = Translations.Format("UIGameOverScore", points);
        ConfigRanking();
        RematchButton.SetActive(GameManager.instance.dataExtra.gameMode == GameExtraData.GameMode.Solo);
        Show(0);
        StartRoutine(actualizamiChar(rank.rank));
    }

    public void ConfigRanking()
    {
        foreach (var (i, row) in listRank.Index())
        {
            // Rows without a result are hidden: with five rows and three results, rows 3 and 4 go
            // inactive. Results beyond the last row are not shown.
            row.Object.SetActive(i < listRankInfo.Count);
            if (i >= listRankInfo.Count)
                continue;
            // Takes back the green that an earlier result may have left on this row.
            row.nickName.Color = Color.White;
            row.Setup(listRankInfo[i]);
        }
    }

    public void ConfigSelectedPlayerResult(SceneObject rankPlayer)
    {
        // The row has kept its RankInfo since its own Setup, so the breakdown follows whichever
        // row is passed.
        var info = Selected = rankPlayer.Get<RankPlayerUI>()!.rankInfo;
        var worth = MasterData.gameInfoData.finalPoints;
        selectedPlayerIcon.Sprite = AtlasManager.instance.GetPortrait(info.idCharacter);
        selectedPlayerName.Text = info.nickName;
        desgloseKidsInfo.SetActive(!info.isHorror);
        desgloseRodInfo.SetActive(info.isHorror);
        // Both sides share the same three counters, but each pairs them with its own labels and
        // its own worth per unit. For example, encountersFat is multiplied by rodFat for the
        // horror and by kidWinMinigame for a kid.
        if (info.isHorror)
        {
            Tally(selectedPlayerFattenKidsAmount_Rod, selectedPlayerFattenKids_Rod, info.encountersFat, worth.rodFat);
            Tally(
                selectedPlayerShowdownsWonAmount_Rod,
                selectedPlayerShowdownsWon_Rod,
                info.puzzlesDefeated,
                worth.rodKillKid
            );
            Tally(selectedPlayerfrozenKidsAmount_Rod, selectedPlayerfrozenKids_Rod, info.hitsFrozen, worth.rodFrozen);
        }
        else
        {
            Tally(
                selectedPlayerFinalPuzlesAmount,
                selectedPlayerFinalPuzlesCompleted,
                info.puzzlesDefeated,
                worth.kidPuzzleStep
            );
            Tally(
                selectedPlayerMinigamesWonAmount,
                selectedPlayerMinigamesWonPoints,
                info.encountersFat,
                worth.kidWinMinigame
            );
            Tally(selectedPlayerShootRodAmount, selectedPlayerShootRodPoints, info.hitsFrozen, worth.kidShotRod);
        }
    }

    public void GoToMenu()
    {
        Leave();
        MenuDirector.instance.ReturnToMainMenu(ScreenName);
    }

    public void Rematch()
    {
        Leave();
        SoundDirector.instance.StopMatchSounds();
        // This is GameManager's own mode, not the one in dataExtra that decides whether the
        // rematch button is shown.
        if (GameManager.instance.gameMode == GameManager.GameMode.Online)
            MatchEntry.Public(ScreenName);
        else
            MatchEntry.Practice(ScreenName);
    }

    private IEnumerator<Wait> actualizamiChar(int rank)
    {
        yield return Wait.Frame;
        // ConfigRanking has painted the names white by now; in the opposite order the green would
        // be lost.
        listRank[rank].nickName.Color = OwnNameColor;
        ConfigSelectedPlayerResult(listRank[rank].Object);
    }

    private void Leave()
    {
        Hide();
        gameOverDirector.SetActive(false);
    }

    /// <summary>
    /// Shows a count and its product with the points for each: 3 at 50 apiece shows 3 and 150.
    /// </summary>
    private static void Tally(Label amount, Label points, int count, int pointsEach)
    {
        amount.SetNumber(count);
        points.SetNumber(count * pointsEach);
    }
}
