namespace Tiles.UI.Kit;

/// <summary>The kit's icons; each is a drawn thing, told apart by its outline.</summary>
public enum KitIcon
{
    Settings,
    Home,
    Close,
    Coin,
    Heart,
    Star,
    Gift,
    Trophy,
    Sound,
    Music,
    Lock,
    Check,
    Clock,
    Calendar,
    Flame,
    Storm,
    Crown,
    Chest,
    Wand,
    Flag,
    Gem,
    Vibrate,
    Plus,
    Video,
    Train,
}
