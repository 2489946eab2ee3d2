namespace Dov.Frontend;

/// <summary>Covers the match while the network director tries to get back into it.</summary>
public sealed class PanelReconnect : PanelTransitions;
