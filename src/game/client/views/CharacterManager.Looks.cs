/*
 * Chooses the materials of the body and the held item. Freeze and feeding events lead through
 * LookOf to one of four body materials, while a sighting message swaps body and item to
 * see-through materials for a few seconds. Subscribe calls ListenToLooks, and Setup uses LookOf
 * for the first look.
 */
using Dov.Sim;

namespace Dov.Client;

public sealed partial class CharacterManager
{
    private const float SeeThroughSeconds = 5;

    /// <summary>The body's renderers, of a kid as well.</summary>
    public required IReadOnlyList<MeshRenderer> rodMeshRenderers;
    public IReadOnlyList<MeshRenderer> itemsMeshRenderers = [];
    public required Material matDefault;
    public required Material matFat;
    public required Material matFrozen;
    public required Material matFatFrozen;
    public required Material matSeeThrough;
    public required Material itemMatDefault;
    public required Material itemMatSeeThrough;

    /// <summary>
    /// Null until the first sighting; kept so that a later one can stop it.
    /// </summary>
    private Routine? routineSetMaterial;

    public void SetMaterial(Material material)
    {
        foreach (var renderer in rodMeshRenderers)
            renderer.Material = material;
    }

    public void SetMaterial(Material material, Material itemMaterial)
    {
        SetMaterial(material);
        foreach (var renderer in itemsMeshRenderers)
            renderer.Material = itemMaterial;
    }

    private void ListenToLooks()
    {
        Listen<EventHorrorSkillFreeze>(HorrorSkillFreeze);
        Listen<EventCharacterUpdateFatLevel>(CharacterUpdateFatLevel);
        Listen<EventCharacterSendMessage>(CharacterSendMessage);
    }

    /// <summary>
    /// Any level above 0 counts as fat: level 3 while frozen gives matFatFrozen, level 0 while
    /// frozen gives matFrozen.
    /// </summary>
    private Material LookOf(int fatLevel, bool isFrozen) =>
        (fatLevel > 0, isFrozen) switch
        {
            (true, true) => matFatFrozen,
            (true, false) => matFat,
            (false, true) => matFrozen,
            (false, false) => matDefault,
        };

    private void HorrorSkillFreeze(EventHorrorSkillFreeze freeze)
    {
        // The event supplies the half that changed, and the verified fields supply the other half.
        // CharacterUpdateFatLevel does the reverse.
        if (freeze.character == currentEntity)
            SetMaterial(LookOf(Fields.fatLevel, freeze.active));
    }

    private void CharacterUpdateFatLevel(EventCharacterUpdateFatLevel fed)
    {
        if (fed.character == currentEntity)
            SetMaterial(LookOf(fed.iceCreams, Fields.isFreeze));
    }

    private void CharacterSendMessage(EventCharacterSendMessage message)
    {
        if (!isHorror || message.idMessage != PanelSelectMessage.HorrorSighted)
            return;
        // Stopping the earlier routine restarts the full time. With sightings at 0 and 3 seconds
        // the look ends at 8; otherwise the first routine would end it at 5.
        routineSetMaterial?.Stop();
        routineSetMaterial = StartRoutine(ShowThroughWalls());
    }

    private IEnumerator<Wait> ShowThroughWalls()
    {
        SetMaterial(matSeeThrough, itemMatSeeThrough);
        yield return Wait.Seconds(SeeThroughSeconds);
        SetMaterial(matDefault, itemMatDefault);
    }
}
