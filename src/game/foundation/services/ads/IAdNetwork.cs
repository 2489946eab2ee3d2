namespace Dov.Foundation;

public readonly record struct AdConsent(bool Gdpr, bool AgeRestricted, bool DoNotSell);

/// <summary>Where rewarded ads come from.</summary>
public interface IAdNetwork
{
    event Action? Closed;

    event Action? Earned;

    event Action? LoadFailed;

    bool IsLoaded { get; }

    /// <summary>Calls back, then or later, with whether it succeeded.</summary>
    void Initialize(AdConsent consent, Action<bool> done);

    void Load();

    void Show(string placement);
}
