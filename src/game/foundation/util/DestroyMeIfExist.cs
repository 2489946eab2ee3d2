namespace Dov.Foundation;

/// <summary>Destroys its object when another carrier is still alive.</summary>
public sealed class DestroyMeIfExist : SharedComponent<DestroyMeIfExist>;
