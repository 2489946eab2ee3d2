namespace Dov.Foundation;

/// <summary>Writes the advertising application id into the ad plug-in's Android manifest.</summary>
public static class UpdateManifest
{
    public const string Placeholder = "[ADS_APP_ID]";
    public const string BackupResource = "BaseManifestBackup";

    public const string BaseManifest = $"""
        <?xml version="1.0" encoding="utf-8"?>
        <manifest xmlns:android="http://schemas.android.com/apk/res/android">
          <application>
            <meta-data android:name="ads.APPLICATION_ID" android:value="{Placeholder}" />
          </application>
        </manifest>

        """;

    private const string LastAppIdName = "manifest_lastAppId";

    public static string manifestPath = "AndroidManifest.xml";

    /// <summary>The id that the manifest was last given, which is the text to replace next time.</summary>
    public static string lastAppId
    {
        get => SerializationManager.ReadFileString(LastAppIdName, Placeholder);
        set => SerializationManager.SaveFile(LastAppIdName, value);
    }

    /// <summary>Returns false, having written no id, when the manifest, the settings or their id is missing.</summary>
    public static bool EditManifest()
    {
        CheckManifest();

        // An empty id could never be found and replaced again.
        if (
            !File.Exists(manifestPath)
            || Resources.Load<AdsSettingsInfo>(AdsSettingsInfo.ResourcePath) is not { appId: { Length: > 0 } appId }
        )
            return false;
        DataFolder.WriteAtomically(manifestPath, File.ReadAllText(manifestPath).Replace(lastAppId, appId));
        lastAppId = appId;
        return true;
    }

    public static void CheckManifest()
    {
        if (File.Exists(manifestPath) && !File.ReadAllText(manifestPath).Contains(lastAppId))
            RepairManifest();
    }

    /// <summary>Starts again from the base manifest. What the file held is kept beside it.</summary>
    public static void RepairManifest()
    {
        File.Copy(manifestPath, manifestPath + ".bak", overwrite: true);
        DataFolder.WriteAtomically(manifestPath, Resources.Load<string>(BackupResource)!);
        lastAppId = Placeholder;
    }
}
