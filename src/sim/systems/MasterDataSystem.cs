namespace Dov.Sim;

/// <summary>Selects the set-up and the tuning of the match before any rule needs them.</summary>
public sealed class MasterDataSystem(MatchConfig match) : TickSystem
{
    public override void OnInit(SimFrame frame)
    {
        var setup = frame.Assets.Find(new AssetLink<GameExtraData>(frame.Map.UserAsset.Id)).WithSetup(match.Setup);
        var isTutorial = setup.gameMode == GameExtraData.GameMode.Tutorial;
        MasterData.Select(
            frame,
            frame.Assets.Find(isTutorial ? setup.gameInfoTutorialData : setup.gameInfoData),
            setup
        );
    }
}
