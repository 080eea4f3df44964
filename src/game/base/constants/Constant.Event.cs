namespace DIRida;

public static partial class Constant
{
    /// <summary>The ids of the game's event bus.</summary>
    public static class Event
    {
        /// <summary>Carries the level.</summary>
        public const int OnSelectLevel = 100;
        public const int OnEquipmentChange = 101;

        /// <summary>Carries the index of the tab.</summary>
        public const int RefreshTabbarRedPoint = 102;

        /// <summary>Carries the main button's type.</summary>
        public const int RefreshMainButtonRedPoint = 103;

        /// <summary>Carries the main button's type.</summary>
        public const int RefreshMainButton = 104;

        /// <summary>Carries the progress so far, a float.</summary>
        public const int LoadingProcess = 204;
        public const int OnCampaignChecked = 205;
        public const int BecomeVip = 206;
        public const int GamePropChange = 207;

        /// <summary>Carries the player's new level.</summary>
        public const int LevelChange = 211;

        /// <summary>Carries the <see cref="UIFormType"/>.</summary>
        public const int CGUIFormOpen = 300;

        /// <summary>Carries the <see cref="UIFormType"/>.</summary>
        public const int CGUIFormClose = 301;
        public const int ApplicationStart = 302;

        /// <summary>Carries the image's address and the loaded resource.</summary>
        public const int ImageLoaded = 400;

        /// <summary>Carries the item id.</summary>
        public const int UserCurrencyChange = 500;
        public const int NextDayCome = 501;
    }
}
