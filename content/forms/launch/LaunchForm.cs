/*
 * Registers the launch page and builds its template. Page binds the pieces marked with Tag or Ref
 * to the LaunchPage under their keys, so renaming a key here breaks any lookup by the old one.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The launch page: the key art and the logo, over the terms, the bar or word of what failed.</summary>
internal sealed class LaunchForm : IContentSource
{
    public void Register(Catalog catalog) => catalog.Form(UIFormType.LaunchUI, Build, ProcedurePreload.LaunchPageName);

    /// <summary>
    /// Pieces are listed from back to front: Failure comes last so that its dimmer covers the rest.
    /// "Test" is an unseen, silent button in the top right corner.
    /// </summary>
    private static SceneObject Build() =>
        Page(
            new LaunchPage(),
            Backdrop("launch_land"),
            Picture("launch_logo").Top(40),
            Node("Test").Size(120).Top().Right().Clickable(sinks: false).Tag("Test"),
            Terms().Ref("FirstLaunch"),
            Bar().Ref("Process"),
            Failure().Hidden().Ref("Failure")
        );

    private static SceneObject Terms() =>
        Group(
            Button(Tone.Gold, Localized("launch.play")).Size(380, 132).FontSize(60).Bottom(178).Tag("BtnPlay"),
            Panel(Body("").With(new LinkOpener()).Wide(36).Tall(14, 22).Ref("PolicyText"))
                .Width(600)
                .Height(124)
                .Bottom(34)
        );

    /// <summary>
    /// The caption is 52 high and starts 62 above the bar's top edge, which leaves a gap of 10.
    /// </summary>
    private static SceneObject Bar() =>
        ProgressBar(tone: Tone.Gold)
            .Size(600, 56)
            .Bottom(92)
            .With(Text(Localized("launch.loading"), 36).Size(600, 52).Top(-62));

    /// <summary>
    /// FailureText is not rich text, so markup characters in a message show as written.
    /// </summary>
    private static SceneObject Failure() =>
        Group(
            Dimmer(),
            DialogFrame(
                Localized("launch.failed.title"),
                (650, 560),
                Body(Localized("launch.failed.text")).Wide(56).Height(120).Top(96),
                Well(Heading("", 34).Set<Label>(label => label.IsRich = false).Stretch(16).Ref("FailureText"))
                    .Wide(50)
                    .Height(136)
                    .Top(228),
                Button(Tone.Red, Localized("launch.quit")).Bottom(52).Tag("BtnQuit")
            )
        );
}
