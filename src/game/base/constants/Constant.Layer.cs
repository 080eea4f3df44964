/*
 * Ties the game's layer names to their numbers. Three layers are looked up by name with
 * Layers.Named, and six are registered by Define as the static fields are initialized. The names
 * are constants, so reading one does not run those initializers; only the ids do.
 */
namespace DIRida;

public static partial class Constant
{
    /// <summary>The game's layers, by name and by number.</summary>
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string FXLayerName = "TransparentFX";
        public const string BulletName = "Bullet";
        public const string PlayerName = "Player";
        public const string TowerName = "Tower";
        public const string MasterName = "Master";
        public const string GroundName = "Ground";
        public const string ScenetElement = "ScenetElement";

        public static readonly int DefaultLayerId = Layers.Named(DefaultLayerName);
        public static readonly int UILayerId = Layers.Named(UILayerName);
        public static readonly int FXLayerId = Layers.Named(FXLayerName);
        public static readonly int BulletId = Define(BulletName, 8);
        public static readonly int PlayerId = Define(PlayerName, 6);
        public static readonly int TowerId = Define(TowerName, 28);
        public static readonly int MasterId = Define(MasterName, 7);
        public static readonly int GroundId = Define(GroundName, 31);
        public static readonly int ScenetElementId = Define(ScenetElement, 9);

        /// <summary>
        /// Registers the layer and hands the number back, so one initializer does both:
        /// Define(BulletName, 8) names layer 8 and sets BulletId to 8.
        /// </summary>
        private static int Define(string name, int layer)
        {
            Layers.Define(name, layer);
            return layer;
        }
    }
}
