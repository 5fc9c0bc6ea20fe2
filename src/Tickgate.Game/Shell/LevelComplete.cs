/*
 * Fills in and runs the screen between levels. SetLevelText or SetSpecialLevelText writes the
 * title, and both pass the level on to SetLevelNumberBar, which works out the set of five and
 * updates numbers, checks, picture and row. The arrays are matched by index, so the two number
 * arrays and their check arrays need the same length, as do the two emoji arrays.
 */
namespace Tickgate.Game.Shell;

/// <summary>The screen between levels: the title, the set's five numbers with checks, a world picture, and Next.</summary>
public sealed class LevelComplete : Component
{
    public Label levelText { get; init; } = null!;
    public SceneObject[] leftEmoji { get; init; } = [];
    public SceneObject[] rightEmoji { get; init; } = [];
    public SceneObject[] levelImg { get; init; } = [];
    public SceneObject[] levelNumberCheck { get; init; } = [];
    public SceneObject[] levelNumberCheck1 { get; init; } = [];
    public SceneObject levelNumberParent { get; init; } = null!;
    public SceneObject levelNumberParent2 { get; init; } = null!;
    public Rect adBg { get; init; } = null!;
    public Label[] levelNumbers { get; init; } = [];
    public Label[] levelNumbers1 { get; init; } = [];

    public void SetLevelText(int levelNumber)
    {
        levelText.Text = "LEVEL " + levelNumber.ToString(CultureInfo.InvariantCulture);
        SetLevelNumberBar(levelNumber);
    }

    public void SetSpecialLevelText(int levelNumb)
    {
        levelText.Text = "SPECIAL LEVEL";
        SetLevelNumberBar(levelNumb);
    }

    public void SetLevelNumberBar(int levelN)
    {
        // Levels count from 1, so one is taken off before dividing; level 0 or less is treated as
        // level 1. Level 7 gives m = 6, set 1 and slot 1: the row reads 6 to 10, with checks on 6
        // and 7.
        var m = Math.Max(0, levelN - 1);
        var (set, slot) = (m / 5, m % 5);
        var first = set * 5 + 1;
        for (var i = 0; i < levelNumbers.Length; i++)
        {
            var text = (first + i).ToString(CultureInfo.InvariantCulture);
            (levelNumbers[i].Text, levelNumbers1[i].Text) = (text, text);
            levelNumberCheck[i].Active = i <= slot;
            levelNumberCheck1[i].Active = i <= slot;
        }

        // Level 50 gives m = 49 and set 9, the last set with a picture of its own; later levels
        // keep picture 9.
        for (var i = 0; i < levelImg.Length; i++)
            levelImg[i].Active = i == (m <= 49 ? set : 9);
        var manager = GameManager.Instance;
        // Uses the manager's current level, not the levelN passed in, so the choice of row can't
        // be steered through the argument.
        var offersAhead = manager.levelNumber < manager.specialLevelLimit && manager.isSpecialLevelEnabled;
        levelNumberParent.Active = offersAhead;
        levelNumberParent2.Active = !offersAhead;
    }

    public void EnableAdBg()
    {
        adBg.Object.Show();
        adBg.AnchoredPosition = new(0, 125);
    }

    public void DisableAdBg() => adBg.Object.Hide();

    public void LoadNextLevel()
    {
        ADManager.Instance.ShowInterstitialAd();
        Vibration.launchLighthaptic();
        GameManager.Instance.LoadNextLevel();
    }

    public void RandomizeEmoji()
    {
        for (var i = 0; i < leftEmoji.Length; i++)
        {
            leftEmoji[i].Hide();
            rightEmoji[i].Hide();
        }

        // Leaves before the draw when there are no faces, as there would be no index to pick.
        if (leftEmoji.Length == 0)
            return;
        var k = Scene.Random.Next(leftEmoji.Length);
        leftEmoji[k].Show();
        rightEmoji[k].Show();
    }
}
