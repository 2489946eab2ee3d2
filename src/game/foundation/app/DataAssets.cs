using Dov.Sim;

namespace Dov.Foundation;

/// <summary>Holds the tuning of a match.</summary>
public sealed record GameInfoDataAsset(GameInfoData Settings);

/// <summary>Holds the set-up of the next match, which the menus write into.</summary>
public sealed record GameExtraDataAsset(GameExtraData Settings);
