/*
 * Tests which assets AssetLibrary.ReleaseUnused lets go of, and that they load again afterwards.
 * The constructor registers builders through Add, which counts each build in m_Builds; that count
 * tells an asset served again from one made anew. LoadAndDrop hands back only a weak reference, so
 * a test can see whether the library's own hold on the asset has ended.
 */
using System.Runtime.CompilerServices;

namespace Keep.Engine.Tests;

public sealed class AssetLibraryTests
{
    private readonly AssetLibrary m_Library = new();
    private readonly Dictionary<string, int> m_Builds = [];

    public AssetLibraryTests()
    {
        Add("page", () => new Texture(2, 2));
        // The sprite holds the page's texture, so whoever keeps the icon keeps the page as well.
        Add("icon", () => new Sprite(m_Library.Load<Texture>("page")!));
        Add("backdrop", () => new Texture(4, 4));
        Add("unused", () => new Texture(1, 1));
        Add("broken", () => throw new InvalidDataException("damaged"));
    }

    [Fact]
    public void A_release_lets_go_of_what_only_the_library_holds_and_what_it_lets_go_of_loads_again()
    {
        var icon = m_Library.Load<Sprite>("icon")!;
        WeakReference backdrop = LoadAndDrop("backdrop");
        Assert.Throws<InvalidDataException>(() => m_Library.Load("broken"));

        Assert.Equal(1, m_Library.ReleaseUnused());

        Assert.False(backdrop.IsAlive);
        Assert.Same(icon, m_Library.Load<Sprite>("icon"));
        Assert.Same(icon.Texture, m_Library.Load<Texture>("page"));
        var again = m_Library.Load<Texture>("backdrop")!;
        Assert.Equal(("backdrop", 4), (again.Name, again.Width));
        Assert.Same(again, m_Library.Load<Texture>("backdrop"));
        Assert.Equal("damaged", Assert.Throws<InvalidDataException>(() => m_Library.Load("broken")).Message);
        // The broken builder ran once for two failed loads, so the library remembers the failure
        // even across a release. "unused" has no entry, since registering builds nothing.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["page"] = 1,
                ["icon"] = 1,
                ["backdrop"] = 2,
                ["broken"] = 1,
            },
            m_Builds
        );
        GC.KeepAlive(icon);
    }

    [Fact]
    public void An_asset_that_is_let_go_with_the_one_that_used_it_is_made_anew_for_the_next()
    {
        WeakReference icon = LoadAndDrop("icon");

        // Two go at once: the icon, and the page that only the icon still used.
        Assert.Equal(2, m_Library.ReleaseUnused());

        Assert.False(icon.IsAlive);
        var next = m_Library.Load<Sprite>("icon")!;
        Assert.Same(next.Texture, m_Library.Load<Texture>("page"));
        Assert.Equal((2, 2), (m_Builds["icon"], m_Builds["page"]));
    }

    [Fact]
    public void A_release_closes_the_holes_that_large_assets_leave_when_they_are_let_go()
    {
        // Every other page stays in use, so that each one let go leaves a hole between two that stay.
        List<Texture> kept = [];
        for (int i = 0; i < 8; i++)
        {
            Add($"large{i}", () => new Texture(512, 512));
            if (i % 2 == 0)
                kept.Add(m_Library.Load<Texture>($"large{i}")!);
            else
                LoadAndDrop($"large{i}");
        }

        Assert.Equal(4, m_Library.ReleaseUnused());

        // Index 3 is the large object heap, and the figures are those of the latest full blocking
        // collection.
        long holes = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[3].FragmentationAfterBytes;
        Assert.True(holes < 1 << 20, $"{holes} bytes of the large objects' heap lie in holes.");
        // The list is not read after the loop, so without this the collector could take its
        // textures too, and the release would count more than the four dropped ones.
        GC.KeepAlive(kept);
    }

    private void Add(string path, Func<object> build) =>
        m_Library.Register(
            path,
            () =>
            {
                m_Builds[path] = m_Builds.GetValueOrDefault(path) + 1;
                return build();
            }
        );

    // Apart, so that no local of the test keeps the asset alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LoadAndDrop(string path) => new(m_Library.Load(path)!);
}
