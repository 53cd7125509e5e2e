/// <summary>
/// The one look of every screen: its colours, type, buttons and spacing. Lengths are in canvas units.
/// </summary>
public static class Theme
{
    /// <summary>From the canvas's edge to what stands on it.</summary>
    public const float Margin = 20;

    public const float CardRadius = 28;
    public const float RowRadius = 20;
    public const float FieldRadius = 10;

    /// <summary>A radius that rounds any rectangle into a pill.</summary>
    public const float Pill = 1000;

    public const float IconButtonSize = 56;

    public static readonly Color White = Color.White;
    public static readonly Color Ink = Color.hex(0x22305E);
    public static readonly Color Muted = Color.hex(0x66749B);
    public static readonly Color Faint = Color.hex(0xCFD9EE);
    public static readonly Color Paper = Color.hex(0xF0F5FF);
    public static readonly Color Cream = Color.hex(0xFFF6E3);
    public static readonly Color Sky = Color.hex(0x58BDFF);
    public static readonly Color PaleSky = Color.hex(0xDCEFFF);
    public static readonly Color Blue = Color.hex(0x2F86FF);
    public static readonly Color Coral = Color.hex(0xFF5E62);
    public static readonly Color Orange = Color.hex(0xFF9446);
    public static readonly Color Gold = Color.hex(0xFFC52E);
    public static readonly Color DeepGold = Color.hex(0xF09A12);
    public static readonly Color Green = Color.hex(0x27C47F);
    public static readonly Color Mint = Color.hex(0x7DF5B8);
    public static readonly Color Violet = Color.hex(0x8A66FF);
    public static readonly Color Pink = Color.hex(0xF45CFF);
    public static readonly Color Grey = Color.hex(0x8E97AB);

    public static readonly Color Shadow = Ink.withAlpha(0.22f);

    /// <summary>Dims what lies behind a panel.</summary>
    public static readonly Color Scrim = Color.hex(0x15227A, 0.7f);

    /// <summary>A dark plate that keeps white text readable over the city.</summary>
    public static readonly Color Glass = Ink.withAlpha(0.55f);

    public static readonly TextStyle Title = new(30, FontWeight.Black, Ink);
    public static readonly TextStyle Heading = new(20, FontWeight.Bold, Ink);
    public static readonly TextStyle Body = new(17, FontWeight.Regular, Ink);
    public static readonly TextStyle Caption = new(15, FontWeight.Bold, Muted);

    /// <summary>Large outlined text that stands straight on the city.</summary>
    public static readonly TextStyle Banner = new(40, FontWeight.Black, White) { outline = Ink };

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Orange, Coral, Color.hex(0xD53F52), White);

    public static readonly ButtonStyle Secondary = new(Color.hex(0x52AEFF), Blue, Color.hex(0x1F62CF), White);
    public static readonly ButtonStyle Reward = new(Color.hex(0xA98BFF), Violet, Color.hex(0x6545D6), White);
    public static readonly ButtonStyle Quiet = new(White, Paper, Color.hex(0xB9C6E4), Ink);
}
