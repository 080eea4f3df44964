/*
 * Checks the rigs of the result dialog, the prop reels, the equipment draw and the starter pack
 * against the clip, cue and skin names that those classes declare themselves. Check walks the
 * components of each kind and passes each name to NeedClip or NeedSkin, which report through the
 * same content. A fault is reported and the walk goes on, so one run lists them all.
 */
using static DIRida.InGamePropsSlots;

namespace Keep.Pack;

/// <summary>The banners, reels, chests and characters have the clips that their dialogs play, and the cues that those wait for.</summary>
internal sealed class DialogRigs : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((LevelResultDialog dialog, SourceLine where) in content.Components<LevelResultDialog>())
        {
            NeedClip(where, dialog.bannerAnimation, dialog.BeginClip, dialog.TitleCue);
            NeedClip(where, dialog.bannerAnimation, dialog.IdleClip);
        }

        foreach ((InGamePropsSlots slot, SourceLine where) in content.Components<InGamePropsSlots>())
        {
            NeedClip(where, slot.cardAnimation, IdleClip);
            // The cues are given in playing order: a clip that lands the card before it leaves is
            // reported.
            NeedClip(where, slot.cardAnimation, SpinClip, CardLeavesCue, CardLandsCue);
            NeedClip(where, slot.cardAnimation, StoppedClip);
            NeedSkin(where, slot.cardAnimation, SkinOf(slot.type));
        }

        foreach ((DrawEquipmentUI form, SourceLine where) in content.Components<DrawEquipmentUI>())
        {
            NeedClip(where, form.boxAnimation, DrawEquipmentUI.OpenClip, DrawEquipmentUI.EffectsCue);
            foreach (string skin in DrawEquipmentUI.Skins)
                NeedSkin(where, form.boxAnimation, skin);
        }

        foreach ((StarterPackDialog dialog, SourceLine where) in content.Components<StarterPackDialog>())
        {
            NeedClip(where, dialog.characterAnimation, StarterPackDialog.StartClip);
            NeedClip(where, dialog.characterAnimation, StarterPackDialog.IdleClip);
        }

        void NeedSkin(SourceLine where, Rig rig, string skin)
        {
            if (!rig.Model.HasSkin(skin))
                content.Report(where, $"{rig.Model} has no skin '{skin}'.");
        }

        // Cues that were not asked for are ignored, and the rest must match in order and number.
        // Asked for A then B, a clip with A, X, B passes, but A, B, A does not. Without cues only
        // the clip's existence counts.
        void NeedClip(SourceLine where, Rig rig, string name, params string[] cues)
        {
            if (rig.Model.Clips.FirstOrDefault(clip => clip.Name == name) is not { } found)
                content.Report(where, $"{rig.Model} has no clip '{name}'.");
            else if (!found.Cues.Select(cue => cue.Name).Where(cues.Contains).SequenceEqual(cues))
                content.Report(where, $"The clip '{name}' of {rig.Model} must cue {string.Join(", then ", cues)}.");
        }
    }
}
