/*
 * Stores what the game last reported about the match, so that analytics can read it when an event
 * is sent. Registration fills in defaults, setters overwrite them, and AnalyticsManager reads them
 * by enum key. Member names do not reach the recorded events, whose parameter names are written
 * out in AnalyticsManager.
 */
namespace Dov.Foundation;

public enum BOOL_PARAMS
{
    game_owner,
}

public enum INT_PARAMS
{
    ammo,
    players_number,
    waiting_time,
    fat_level,
}

public enum STRING_PARAMS
{
    game_id,
    character_type,
    character,
    game_type,
    weapon,
}

/// <summary>
/// Has no members yet, so its dictionary starts empty and GetFloat throws for a key that was not
/// set before.
/// </summary>
public enum FLOAT_PARAMS;

/// <summary>The running match's analytics parameters. A value stays, from match to match, until it is overwritten.</summary>
public sealed class PersistentDataObject() : SharedComponent<PersistentDataObject>(Duplicate.RemovesItself)
{
    private Dictionary<BOOL_PARAMS, bool> bools = [];
    private Dictionary<INT_PARAMS, int> ints = [];
    private Dictionary<STRING_PARAMS, string> strings = [];
    private Dictionary<FLOAT_PARAMS, float> floats = [];

    public void InitParameters()
    {
        // Going through the enums gives a newly added member its default as well: false, -1 or an
        // empty string. Without an entry, the getters would throw.
        bools = Enum.GetValues<BOOL_PARAMS>().ToDictionary(key => key, _ => false);
        ints = Enum.GetValues<INT_PARAMS>().ToDictionary(key => key, _ => -1);
        strings = Enum.GetValues<STRING_PARAMS>().ToDictionary(key => key, _ => "");
        floats = [];
    }

    public void SetBool(BOOL_PARAMS key, bool value) => bools[key] = value;

    public bool GetBool(BOOL_PARAMS key) => bools[key];

    public void SetInt(INT_PARAMS key, int value) => ints[key] = value;

    public int GetInt(INT_PARAMS key) => ints[key];

    public void SetString(STRING_PARAMS key, string value) => strings[key] = value;

    public string GetString(STRING_PARAMS key) => strings[key];

    public void SetFloat(FLOAT_PARAMS key, float value) => floats[key] = value;

    public float GetFloat(FLOAT_PARAMS key) => floats[key];

    protected override void OnRegistered() => InitParameters();
}
