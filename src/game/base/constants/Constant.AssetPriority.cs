/*
 * Ranks the kinds of asset for loading with plain numbers, from 100 for configs, data tables and
 * dictionaries down to 0 for scenes.
 */
namespace DIRida;

public static partial class Constant
{
    /// <summary>The priorities of loads: the larger loads first.</summary>
    public static class AssetPriority
    {
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int ActorAsset = 90;
        public const int SceneryAsset = 80;
        public const int PropAsset = 70;
        public const int FontAsset = 50;
        /// <summary>
        /// Equal to FontAsset, so these numbers set no order between the two.
        /// </summary>
        public const int UIFormAsset = 50;
        public const int SoundAsset = 30;
        public const int UISoundAsset = 30;
        public const int MusicAsset = 20;
        public const int SceneAsset = 0;
    }
}
