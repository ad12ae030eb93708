namespace Lumo.Platform;

/// <summary>The view as the game sees it, in pixels from the bottom left. It is fixed for a run; the window scales it to fit.</summary>
public static class Screen
{
    public static int Width => Current.Size.x;
    public static int Height => Current.Size.y;
    public static Rect SafeArea => Current.SafeArea ?? new Rect(0, 0, Width, Height);

    static View Current => Runtime.Current.State<View>();

    /// <summary>
    /// How many pixels of the window one pixel of the view takes, as the last frame was drawn: two thirds in a window of 1280 x 720, and 1
    /// before the first frame.
    /// </summary>
    public static float PixelScale => Runtime.Current.State<Atlas>().WindowScale;

    /// <summary>Sets the view's size, before the game starts.</summary>
    public static void SetUp(int width, int height, Rect? safeArea = null) => (Current.Size, Current.SafeArea) = ((width, height), safeArea);

    /// <summary>The screen of this run.</summary>
    sealed class View
    {
        public Vec2Int Size { get; set; } = (1920, 1080);
        public Rect? SafeArea { get; set; }
    }
}
