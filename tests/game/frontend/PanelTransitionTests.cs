/*
 * Checks when a panel appears, fades, ends its hiding and is destroyed. The constructor spawns one
 * bare panel with a fade of one second, and each test sets its options, calls Show or Hide and
 * lets game time pass. The delays and results are measured in that game time.
 */
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.PanelTransitions;
using static Dov.Scenes.Widgets;

namespace Dov.Game.Tests;

public sealed class PanelTransitionTests : GameTest
{
    private readonly PanelTransitions panel;
    private int callbacks;

    public PanelTransitionTests()
    {
        Game.StartManagers();
        panel = Screen(new PanelTransitions());
        panel.fadeTime = 1;
        Canvas(MenuOrder, panel).Object.Spawn();
    }

    /// <summary>A time of -1 means never.</summary>
    [Theory]
    [InlineData(TypeTransitions.Fade, false, false, 1.1f, false)]
    [InlineData(TypeTransitions.Fade, false, true, 1.2f, true)]
    [InlineData(TypeTransitions.Fade, true, false, 0, false)]
    [InlineData(TypeTransitions.Punch, true, true, 0.5f, false)]
    [InlineData(TypeTransitions.None, false, false, 0, false)]
    [InlineData(TypeTransitions.None, false, true, 1.2f, true)]
    [InlineData(TypeTransitions.Scale, false, false, -1, false)]
    public void EachKindOfHideEndsInItsOwnTime(
        TypeTransitions kind,
        bool atOnce,
        bool destroy,
        float endsAfter,
        bool endsDestroyed
    )
    {
        (panel.typeHide, panel.DestroyWhenHide) = (kind, destroy);
        panel.Show(0);
        // The end stays at -1 if the callback never runs, which is what the Scale row expects.
        var (start, ended) = (Time.Now, -1.0);
        panel.Hide(atOnce, 0, () => ended = Time.Now - start);
        Game.Seconds(2);

        Assert.Equal(endsAfter, ended, 0.04);
        // Only the hide that never ends leaves the panel active. The Punch row asks for
        // destruction, yet hiding at once must leave the panel undestroyed.
        Assert.Equal((endsAfter < 0, endsDestroyed), (panel.Object.IsActiveInScene, panel.IsDestroyed));
    }

    [Fact]
    public void ADelayedShowAppearsFirstAndFadesInAfterItsOwnDelay()
    {
        panel.delayShow = 0.2f;
        panel.Show(0.5f);
        // Two delays add up. The panel turns active at 0.5 seconds, so it is still off at 0.45. At
        // 0.65 it is active but clear, as its own 0.2 lasts until 0.7. The fade then ends at 1.7,
        // before the last check at 1.75.
        Game.Seconds(0.45f);
        Assert.False(panel.Object.IsActive);
        Game.Seconds(0.2f);
        Assert.Equal((true, 0), (panel.Object.IsActive, panel.panelFade.Alpha));
        Game.Seconds(1.1f);
        Assert.Equal(1, panel.panelFade.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelShownAgainWhileFadingOutStays(bool destroyWhenHidden)
    {
        panel.DestroyWhenHide = destroyWhenHidden;
        panel.Show(0);
        panel.Hide(false, 0, () => callbacks++);
        // Halfway through the fade the panel must already refuse input.
        Game.Seconds(0.5f);
        Assert.False(panel.panelFade.Interactable);
        panel.Show(0);
        // Longer than the 1.2 seconds that a hide with destruction takes, so a hide that was not
        // cancelled would show in the callback count or in a lost panel.
        Game.Seconds(2);

        Assert.True(panel.Object.IsActiveInScene && panel.panelFade.Interactable);
        Assert.Equal((1, 0), (panel.panelFade.Alpha, callbacks));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearingTheMenuClosesOnlyThePanelsThatAskForIt(bool hideOnClear)
    {
        panel.HideOnClear = hideOnClear;
        panel.Show(0);
        EventsManager.CastClearMainMenu();

        // Read straight after the event, with no frame in between, so isShowing must change at
        // once and not when the fade ends.
        Assert.Equal(!hideOnClear, panel.isShowing);
    }
}
