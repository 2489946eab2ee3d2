/*
 * Gathers the developer's tools as subcommands of one command. Each builder method declares its
 * arguments and hands its work to Running, which opens the game around it and turns expected
 * failures into an exit code. The tools that inspect a scene share a path: SceneArgument reads the
 * name, Build makes the scene without opening it, a finder fills its list, and Print writes that
 * out. A tool reports bad input by throwing ArgumentException.
 */
using System.CommandLine;
using Dov.Foundation;
using Dov.Scenes;

namespace Dov.Desktop;

/// <summary>The developer's tools: <c>./play tools</c>.</summary>
public static class ToolsCommand
{
    /// <summary>
    /// The option is only read here. It belongs to the root command, where it is recursive and
    /// therefore also accepted after a tool's name.
    /// </summary>
    public static Command Create(Option<string> data) =>
        new("tools", "Build and inspection tools for developers.")
        {
            Manifest(data),
            Shaders(data),
            Textures(data),
            MovingMeshes(data),
            ListSample(data),
        };

    private static Command Manifest(Option<string> data)
    {
        var file = new Argument<FileInfo>("file")
        {
            Description = "The Android manifest to edit.",
        }.AcceptExistingOnly();
        var appId = new Option<string?>("--app-id") { Description = "The id to write, in place of the build's own." };
        Command command = new("manifest", "Writes the advertising application id into a manifest.") { file, appId };
        return command.Running(
            data,
            given =>
            {
                var settings = Resources.Load<AdsSettingsInfo>(AdsSettingsInfo.ResourcePath)!;
                // Changes the loaded settings object only, and only if --app-id was given;
                // otherwise the id it came with stands.
                settings.androidAppId = given.GetValue(appId) ?? settings.androidAppId;
                // EditManifest takes no arguments, so the path has to be in this static field
                // before the call.
                UpdateManifest.manifestPath = given.GetRequiredValue(file).FullName;
                // A false result becomes an exception so that Running prints one line and returns
                // 1, and the success message below is skipped.
                if (!UpdateManifest.EditManifest())
                    throw new ArgumentException("There is no application id to write.");
                Console.WriteLine($"{UpdateManifest.manifestPath} now names {settings.appId}.");
            }
        );
    }

    private static Command Shaders(Option<string> data)
    {
        var (scene, shader) = (SceneArgument(), new Argument<Shading>("shader"));
        Command command = new("shaders", "Lists a scene's renderers that use a shader.") { scene, shader };
        return command.Running(
            data,
            given =>
            {
                // The finder takes a list of roots and searches nothing until FindShaders is
                // called, so its shader name is set first.
                var finder = new ShaderInMeshRenderersFinder([Build(given.GetRequiredValue(scene))])
                {
                    // The parser accepts only what converts to a Shading value; the finder
                    // compares text, which TextOf supplies.
                    shaderName = ShaderInMeshRenderersFinder.TextOf(given.GetValue(shader)),
                };
                finder.FindShaders();
                Print(finder.meshList.Select(found => found.mesh.Object));
            }
        );
    }

    private static Command Textures(Option<string> data)
    {
        var scene = SceneArgument();
        Command command = new("textures", "Lists a scene's textures, each with the first object to use it.") { scene };
        return command.Running(
            data,
            given =>
            {
                var finder = new ShaderInMeshRenderersFinder([Build(given.GetRequiredValue(scene))]);
                finder.FindTextures();
                // Columns are parted by tabs: a texture of 256 by 128 begins its line with
                // 256x128, then come its name and the object.
                Print(
                    finder.texturesList.Select(found =>
                        $"{found.texture.Width}x{found.texture.Height}\t{found.texture.Name}\t{found.obj}"
                    )
                );
            }
        );
    }

    private static Command MovingMeshes(Option<string> data)
    {
        var (scene, under) = (
            SceneArgument(),
            new Option<string?>("--under") { Description = "The object to start from." }
        );
        Command command = new("non-static", "Lists a scene's renderers that are not marked static.") { scene, under };
        return command.Running(
            data,
            given =>
            {
                var root = Build(given.GetRequiredValue(scene));
                // Without --under, the root's own name is looked up, so the search starts from the
                // whole scene.
                var name = given.GetValue(under) ?? root.Name;
                // Find gives null for an unknown name, which is reported here before the finder
                // could meet a missing parent.
                var parent = root.Find(name) ?? throw new ArgumentException($"{root} has no object named \"{name}\".");
                var finder = new StaticMeshFinder { parentToFind = parent.Transform };
                finder.FindStaticMeshes();
                Print(finder.nonStaticMeshes.Select(found => found.mesh.Object));
            }
        );
    }

    private static Command ListSample(Option<string> data)
    {
        // The type sets the range: the parser refuses a negative length or one above 65535, and
        // leaving the option out gives 1000.
        var length = new Option<ushort>("--length")
        {
            Description = "How many items.",
            DefaultValueFactory = _ => 1000,
        };
        Command command = new("list-sample", "Opens the recycling list's sample in a window.") { length };
        return command.Running(
            data,
            given =>
            {
                // Disposed of when the tool returns, and so before the game that Running holds
                // open around it.
                using var window = new GameWindow();
                // Load finds a scene by its name, so the sample is registered first, under the
                // command's own name.
                SceneDirector.Register(command.Name, scene => ListSampleScene.Build(scene, given.GetValue(length)));
                SceneDirector.Load(command.Name);
                // There is no end condition but a request to quit, such as closing the window. The
                // pacer waits for each frame and gives its length in seconds.
                for (var pacer = new FramePacer(); !Platform.QuitRequested; )
                    window.Frame(pacer.WaitForNext());
            }
        );
    }

    /// <summary>Runs the tool with the game's content known and no scene open. A failure is one line and exit code 1.</summary>
    private static Command Running(this Command command, Option<string> data, Action<ParseResult> tool)
    {
        // The action is set on the command that was passed in, which is then returned so that a
        // builder can end with this call.
        command.SetAction(given =>
        {
            try
            {
                // Opened before the tool, as scenes and resources are loaded through it, and
                // disposed of even when the tool throws. The address only fills the option: no
                // LocalServer is started for a tool.
                using var game = DovGame.Open(
                    new GameOptions { ServerUrl = LocalServer.DefaultUrl, DataFolder = given.GetRequiredValue(data) }
                );
                tool(given);
                return 0;
            }
            catch (Exception failure)
                when (failure
                        is ArgumentException
                            or IOException
                            or InvalidDataException
                            or UnauthorizedAccessException
                            or WindowException
                )
            {
                // Only the kinds listed above end here, as they stem from input, files or the
                // window. Anything else passes through with its stack trace intact, so a mistake
                // in a tool is not passed off as bad input.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static Argument<string> SceneArgument() => new("scene") { Description = "Such as 1-Menu or Level1." };

    /// <summary>
    /// Names match in any case, so "level1" is accepted for Level1. An unknown one fails with the
    /// full list of choices, which Running prints as its single line.
    /// </summary>
    private static SceneObject Build(string scene) =>
        SceneDirector.SceneNames.Contains(scene, StringComparer.OrdinalIgnoreCase)
            ? SceneDirector.BuildDormant(scene)
            : throw new ArgumentException(
                $"There is no scene \"{scene}\". Choose from: {string.Join(", ", SceneDirector.SceneNames)}."
            );

    /// <summary>
    /// Takes plain objects, so that scene objects and ready-made strings go the same way: each is
    /// written as its ToString gives it, and an empty list prints nothing.
    /// </summary>
    private static void Print(IEnumerable<object> findings)
    {
        foreach (var finding in findings)
            Console.WriteLine(finding);
    }
}
