/*
 * Keeps five buttons in a pool and shows as many as toggleQuantity asks for. Wearing the skin
 * fills the pool, then sizes and centres the buttons, then colours them; the later steps work on
 * the buttons that the first provides. A click reaches OnToggleChanged with the button's index,
 * which recolours the strip and raises OnToggleChangeEvent.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>A centred strip of two to five kit buttons of which exactly one is chosen.</summary>
public sealed class FlexibleUIToggle : FlexibleUI
{
    public const int MINNumberOfToggles = 2;
    public const int MAXNumberOfToggles = 5;
    public const string ButtonTemplate = "UITools/FlexibleUI/Button";

    private const string ContainerName = "TogglesContainer";

    public readonly FlexibleEnum toggleType = new(FlexibleEnum.FlexibleEnumTypes.Toggle);
    public int toggleQuantity = MINNumberOfToggles;
    public int toggleSpace;
    public Vector2 toggleSize = new(10, 10);

    /// <summary>
    /// Indexed by place in the strip. A place can be null if no button could be spawned, so the
    /// loops below skip such places.
    /// </summary>
    private readonly FlexibleUIButton?[] _totalToggleList = new FlexibleUIButton?[MAXNumberOfToggles];
    private int _currentToggle;

    public event Action<int>? OnToggleChangeEvent;

    /// <summary>Writing it recolours the strip and raises no event.</summary>
    public int CurrentToggle
    {
        get => _currentToggle;
        set
        {
            _currentToggle = value;
            ChangeToggleSkin();
        }
    }

    /// <summary>
    /// Keeps the count within the pool: 1 is treated as 2, and 9 as 5.
    /// </summary>
    private int ShownCount => Math.Clamp(toggleQuantity, MINNumberOfToggles, MAXNumberOfToggles);

    public void OnToggleChanged(int toggle)
    {
        // A click on the chosen button is ignored, so one stays chosen and listeners hear of real
        // changes.
        if (toggle == _currentToggle)
            return;
        CurrentToggle = toggle;
        OnToggleChangeEvent?.Invoke(toggle);
    }

    protected override void OnSkinUI()
    {
        FillPool(Object.Find(ContainerName) ?? CreateToggleContainer());
        AdjustToggleSizeAndPosition();
        ChangeToggleSkin();
    }

    private SceneObject CreateToggleContainer() =>
        Object.AddChild(ContainerName).Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).Object;

    /// <summary>Gives every empty or destroyed place a button: one that was laid out by hand, or else a new one.</summary>
    private void FillPool(SceneObject container)
    {
        for (var i = 0; i < MAXNumberOfToggles; i++)
        {
            // Buttons already held are passed over, so wearing the skin again does not subscribe
            // to their clicks twice.
            if (_totalToggleList[i].Exists())
                continue;
            var button =
                (i < ShownCount ? Unclaimed(container) : null)
                ?? Resources.Spawn<FlexibleUIButton>(ButtonTemplate, container);
            // A copy for the handler. The loop variable is shared by all the lambdas and would
            // read 5 by the time of a click.
            var index = i;
            _totalToggleList[i] = button;
            button?.OnClickEvent += () => OnToggleChanged(index);
            button?.Object.SetSiblingIndex(i);
        }
    }

    private FlexibleUIButton? Unclaimed(SceneObject container) =>
        container
            .Children.Select(child => child.Get<FlexibleUIButton>())
            .FirstOrDefault(button => button is not null && !_totalToggleList.Contains(button));

    private void AdjustToggleSizeAndPosition()
    {
        for (var i = 0; i < MAXNumberOfToggles; i++)
        {
            if (_totalToggleList[i]?.rectTransform is not { } rect)
                continue;
            rect.Object.SetActive(i < ShownCount);
            rect.AnchorMin = rect.AnchorMax = Anchor.Center;
            rect.Size = toggleSize;
            // Centres the shown buttons on zero: three of width 10 with a space of 2 stand at -12,
            // 0 and 12, and two stand at -6 and 6.
            rect.Position = new Vector2((toggleSize.X + toggleSpace) * (i - (ShownCount - 1) / 2f), 0);
        }
    }

    private void ChangeToggleSkin()
    {
        // The skin entry is found by name, and without one the strip keeps its present colours.
        if (skinData?.flexibleUIToggles.Find(entry => entry.name == toggleType.enumSelected) is not { } skin)
            return;
        for (var i = 0; i < ShownCount; i++)
        {
            if (_totalToggleList[i]?.image is not { } image)
                continue;
            var isChosen = i == _currentToggle;
            // With haveOwnColor the colour depends on the place alone, so the choice shows through
            // alpha, unless alphaAlwaysActive is set.
            var color =
                skin.haveOwnColor ? skin.toggleColors[i]
                : isChosen ? skin.toggleSelectedColor
                : skin.toggleUnSelectedColor;
            image.Sprite = skin.toggleSprite;
            image.Color = TarneloUtils.GetColorWithAlpha(color, skin.alphaAlwaysActive || isChosen ? 1 : 0);
        }
    }
}
