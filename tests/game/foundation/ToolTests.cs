/*
 * Exercises the support tools: saved values, the JSON reader and writer, the manifest editor, the
 * recycling list sample and the scene inspectors. Most checks are round trips or compare exact
 * text, since the formats themselves must hold. Tests that touch files start the managers first
 * and work inside the harness's data folder; the pure JSON tests need no start.
 */
using Dov.Foundation;
using Dov.Scenes;
using Document = System.Collections.Generic.Dictionary<string, object>;

namespace Dov.Game.Tests;

public class ToolTests : GameTest
{
    /// <summary>
    /// Equality on object compares types too, so a byte that came back as an int would fail.
    /// </summary>
    public static TheoryData<object> Values => ["", "Пия 你", true, -7, 1L << 40, 0.5f, 0.1, (byte)3, 12.5m];

    [Theory]
    [MemberData(nameof(Values))]
    public void ASavedValueReadsBack(object value)
    {
        Game.StartManagers();
        // Nothing has been saved yet, so the given default comes back.
        Assert.Equal("none", SerializationManager.ReadFileObject("value", "none"));
        SerializationManager.SaveFile("value", value);
        Assert.Equal(value, SerializationManager.ReadFileObject("value", null));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAGAQAAAA==")] // cut short
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uT2JqZWN0AAAAAAs=")] // names a class
    public void AnythingButAPlainValueIsAClearError(string text) =>
        Assert.Throws<InvalidDataException>(() => SerializationManager.DeserializeFromString(text));

    /// <summary>
    /// The names climb out by a relative path, start at the root, and step across into a sibling
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData("../player-two/inside")]
    public void ANameCannotLeaveTheDataFolder(string name)
    {
        Game.StartManagers();
        Assert.Throws<ArgumentException>(() => SerializationManager.SaveFile(name, 1));
    }

    [Fact]
    public void TheWriterQuotesScalarsAndWritesANumberedDictionaryAsAnArray()
    {
        // The keys 0 and 1 are what turn the last dictionary into an array; the one keyed c stays
        // an object. Numbers are written as quoted text, with a point as the decimal sign.
        var document = new Document
        {
            ["a"] = 1,
            ["b"] = new Document { ["c"] = "x" },
            ["d"] = new Document { ["0"] = "x", ["1"] = 0.5 },
        };
        Assert.Equal("""{"a":"1","b":{"c":"x"},"d":["x","0.5"]}""", SuperJson.ToJson(document));
    }

    /// <summary>
    /// The texts put quotes, structural characters, line breaks, a null character and a trailing
    /// backslash through the escaping. The backslash before u0041 is plain text and must not come
    /// back as the letter A.
    /// </summary>
    [Theory]
    [InlineData("say \"hi\", {ok}: [1]")]
    [InlineData(@"C:\users\u0041\")]
    [InlineData(" padded\n\0 ")]
    [InlineData("")]
    public void WhatTheWriterWritesReadsBack(string text)
    {
        var written = SuperJson.ToJson(
            new Document
            {
                [text] = text,
                ["list"] = new Document { ["0"] = text },
            }
        );
        // The text serves as key and as value, so both are escaped. The list goes in as a numbered
        // dictionary but comes back as a List, because the written array no longer tells them
        // apart.
        Assert.Equal(
            new Document
            {
                [text] = text,
                ["list"] = new List<object> { text },
            },
            SuperJson.JsonToDictionary(written)
        );
    }

    [Fact]
    public void TheReaderTakesBareValuesNestingLayoutAndUnnamedArrays()
    {
        var read = SuperJson.JsonToDictionary(
            """ { "k": [1, "b" ], "o": {"n": null}, "u": "\u0041", [{"t":true}], [] }"""
        );
        // Bare values come back as strings, even null and true. Arrays without a name get the keys
        // array0 and array1 in order of appearance.
        var expected = new Document
        {
            ["k"] = new List<object> { "1", "b" },
            ["o"] = new Document { ["n"] = "null" },
            ["u"] = "A",
            ["array0"] = new List<object> { new Document { ["t"] = "true" } },
            ["array1"] = new List<object>(),
        };
        Assert.Equal(expected, read);
        Assert.Equal([1, 2], SuperJson.GetListFromJson<int>(SuperJson.ToJson<int>([1, 2])));
    }

    /// <summary>
    /// A repeated key and a bad escape are refused. The 100,000 open braces must end in a
    /// FormatException too: unchecked recursion could overflow the stack, which cannot be caught
    /// and would end the test process.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"a":2}""", 1)]
    [InlineData("""{"a":"\u00zz"}""", 1)]
    [InlineData("{", 100_000)]
    public void BrokenJsonIsAnError(string text, int repeats) =>
        Assert.Throws<FormatException>(() =>
            SuperJson.JsonToDictionary(string.Concat(Enumerable.Repeat(text, repeats)))
        );

    [Fact]
    public void TheManifestFollowsTheAppIdAndAForeignOneIsRepairedWithoutBeingLost()
    {
        Game.StartManagers();
        var path = UpdateManifest.manifestPath = DataFolder.PathOf("manifest.xml");
        // There is no file at the path yet, so there is nothing to edit.
        Assert.False(UpdateManifest.EditManifest());

        File.WriteAllText(path, $"<mine id='{UpdateManifest.Placeholder}'/>");
        Edit("first");
        // The placeholder is gone after the first edit, so the second must find the id that the
        // first one wrote.
        Edit("second");
        Assert.Equal("<mine id='second'/>", File.ReadAllText(path));

        // With neither the placeholder nor a known id in it, the file is replaced as a whole, and
        // its old text must survive in the .bak file.
        File.WriteAllText(path, "<foreign/>");
        Edit("third");
        Assert.Contains("android:value=\"third\"", File.ReadAllText(path));
        Assert.Equal("<foreign/>", File.ReadAllText(path + ".bak"));

        static void Edit(string appId)
        {
            // EditManifest takes no argument; the id reaches it through the settings object, which
            // works because Load hands out the shared instance.
            Resources.Load<AdsSettingsInfo>(AdsSettingsInfo.ResourcePath)!.androidAppId = appId;
            Assert.True(UpdateManifest.EditManifest());
        }
    }

    [Fact]
    public void TheListSampleReachesItsLastItemWithTheSameFewCells()
    {
        Game.StartManagers();
        SceneDirector.Register("Sample", scene => ListSampleScene.Build(scene, 1000));
        SceneDirector.Load("Sample");
        // The cells are taken before scrolling. Finding item 999 in one of them later shows that
        // they were reused and not added to.
        var cells = Game.AwaitShown<RecyclingList>().Cells;
        // The pointer has to be over the list for the wheel to reach it.
        Mouse.FeedMove(Display.Size / 2, Vector2.Zero);
        // Far more than 1000 items need, so the list must stop at its end.
        Mouse.FeedWheel(-5000);
        Game.Frames();

        Game.Click(cells[^1].Object);
        Assert.Equal("item 999", cells[^1].Object.Get<ExampleCell>()!.idLabel.Text);
        Assert.Contains("Index : 999", Game.LogText.ToString());
    }

    [Fact]
    public void TheInspectorsFindRenderersOnInactiveObjectsToo()
    {
        Game.StartManagers();
        var scene = new SceneObject("Scene");
        var wall = Add("Wall", Shading.Baked);
        var crate = Add("Crate", Shading.Lit);
        // Only the wall is static, so the crate is the one that StaticMeshFinder should report.
        wall.Object.IsStatic = true;

        var shaders = new ShaderInMeshRenderersFinder([scene]) { shaderName = "Lit (Shading)" };
        var statics = new StaticMeshFinder { parentToFind = scene.Transform };
        shaders.FindShaders();
        shaders.FindTextures();
        statics.FindStaticMeshes();
        Assert.Same(crate, Assert.Single(shaders.meshList).mesh);
        // Both objects carry the same texture, yet the list holds one entry, the wall's.
        Assert.Same(wall.Object, Assert.Single(shaders.texturesList).obj);
        Assert.Same(crate, Assert.Single(statics.nonStaticMeshes).mesh);

        // Children are added inactive, which a search of active objects alone would miss.
        MeshRenderer Add(string name, Shading shading) =>
            scene
                .AddChild(name, active: false)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = new([], []),
                        Material = new() { Shading = shading, Texture = Texture.White },
                    }
                );
    }
}
