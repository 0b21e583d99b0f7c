/*
 * Builds a column of five developer buttons, some wired to the home controller and some to a
 * ResetData component that lives on the column itself. The handlers check developer mode again
 * when clicked.
 */
using System.Numerics;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>The column of test buttons at the main menu's lower left, built in developer mode only.</summary>
public static class HomeTestButtonsBuilder
{
    public const string Name = "TestButtons";

    static readonly Vector2 ButtonSize = new(220, 48);
    const float RowStep = 56;

    public static HomeTestButtons? Build(SceneObject menu, UiPictures pictures, MainMenuHomeScene home, bool developer)
    {
        // Players never see them: they are not even built outside developer mode.
        if (!developer) return null;
        // The height is five steps less the gap after the last button: 5 * 56 - 8 = 272, where row
        // 4 ends (224 + 48). A sixth button needs the 5 raised, or it hangs below the column.
        var column = UiKit.Node(Name, LayoutBox.At(new Vector2(0, 1), new Vector2(ButtonSize.X, 5 * RowStep - (RowStep - ButtonSize.Y)), new Vector2(24, -24), new Vector2(0, 1)), menu);
        var reset = column.Add(new ResetData());
        return new HomeTestButtons(column,
            Button(column, 0, "MaxCoins", "Max coins", pictures, home.SetMaxCoin),
            Button(column, 1, "UnlockAllLevels", "Unlock all", pictures, home.UnlockAll),
            Button(column, 2, "ResetLevels", "Reset levels", pictures, reset.Reset),
            Button(column, 3, "EraseAll", "Erase all", pictures, reset.ResetGame),
            Button(column, 4, "ResetData", "Reset data", pictures, home.ResetData));
    }

    /// <summary>
    /// Rows count down from the column's top left corner, so row 2 starts at 112.
    /// </summary>
    static Button Button(SceneObject column, int row, string name, string caption, UiPictures pictures, Action click) =>
        UiKit.Button(column, name, caption, LayoutBox.At(Vector2.Zero, ButtonSize, new Vector2(0, row * RowStep)), pictures, UiStyle.GoldDark, click);
}
