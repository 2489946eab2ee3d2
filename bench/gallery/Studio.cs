using Dov.Art;
using Dov.Desktop;
using Dov.Engine;
using Dov.GameKit;
using SkiaSharp;

namespace Dov.Bench;

/// <summary>Where a gallery page stages things, lets time pass and takes its pictures.</summary>
internal sealed class Studio(GameWindow window, Vector2 size, string folder, string page, string only)
{
    private const float FrameSeconds = 1f / 60;

    private SceneObject? stage;
    private Camera? camera;

    public string Folder => folder;
    public int PictureCount { get; private set; }

    /// <summary>English and the languages that strain a layout most; any other when asked for, as in "hud-fr".</summary>
    public IEnumerable<string> Languages =>
        Frontend
            .Languages.All.Select(language => language.Code)
            .Where(code => only.StartsWith($"{page}-{code}") || (code is "en" or "de" or "ru" or "zh" && Wants(code)));

    /// <summary>A live object to put things under.</summary>
    public SceneObject Stage => stage.Exists() ? stage : stage = new SceneObject("Stage").Spawn();

    /// <summary>The studio's own camera, which outranks the game's from the moment it is first asked for.</summary>
    public Camera Camera =>
        camera.Exists() ? camera : camera = Stage.AddChild("Camera").Add(new Camera { Priority = 100 });

    /// <summary>The whole game, not yet started, in the studio's window.</summary>
    public HeadlessGame NewGame(string language = "en") => new() { SystemLanguage = language, WindowSize = size };

    /// <summary>Destroys the stage, with its camera and all that stands on it.</summary>
    public void Clear() => stage?.Destroy();

    /// <summary>A floor at height 0 that fades into a night-blue distance, under neutral light.</summary>
    public Surroundings Backdrop()
    {
        var (floor, distance) = (Color.Hex(0x3A465C), Color.Hex(0x141C2C));
        Stage
            .AddChild("Floor")
            .Show(Shapes.Sheet(200, 200).Turned(x: 90).Painted(floor), new() { Shading = Shading.Unlit });
        return Stage.Add(
            new Surroundings
            {
                Background = distance,
                FogColor = distance,
                FogDensity = 0.1f,
            }
        );
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            EngineLoop.Step(FrameSeconds);
    }

    /// <summary>Whether a picture was asked for; a page can skip costly staging when it was not.</summary>
    public bool Wants(string picture) => $"{page}-{picture}".StartsWith(only);

    /// <summary>Lets one frame pass and saves what the window shows, interface and all.</summary>
    public void Snap(string picture)
    {
        Wait(FrameSeconds);
        if (Wants(picture))
            Save(picture, window.Capture());
    }

    public void Save(string picture, Texture pixels)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, pixels.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{page}-{picture}.png"), file.ToArray());
        PictureCount++;
    }
}
