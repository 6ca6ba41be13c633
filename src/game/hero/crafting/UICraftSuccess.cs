/*
 * Shows the crafted item over a dimmed backdrop with its stats next to those of the old main item.
 * Create builds the panel once; each craft calls Initialized, which fills it, makes it visible and
 * starts the entrance animation, and the Continue button only hides it again. The same labels and
 * lights are therefore reused, and Initialized has to set every one of them anew.
 */
using System.Globalization;

namespace Tarrowfell.Hero;

/// <summary>Presents a crafted item, and compares it with the main item that went into it.</summary>
public sealed class UICraftSuccess : Component
{
    public required InfoItemController currentItem;

    /// <summary>The light's colour, by grade.</summary>
    public required IReadOnlyList<Color> colors;
    public required Image[] lightEffects;
    public required Label txtName;
    public required Label txtMaxLevel;
    public required Label txtHp;
    public required Label txtDamage;
    public required Label txtArmor;
    public required Label txtCrit;

    public static UICraftSuccess Create()
    {
        // The labels are handed out by position below, so GearWidgets.Stats must give at least
        // four entries in the order health, damage, armor, crit.
        Label[] stats = [.. GearWidgets.Stats.Select(_ => Ui.Strong())];
        Image[] lights = [Ui.Glow(Color.White, 420), Ui.Rays(Color.White, 480)];
        var panel = Ui.Backdrop()
            .Tinted(Theme.Dim.WithAlpha(0.94f))
            .With(
                Ui.Column(
                    Ui.Ribbon(Ui.Title().Key("Craft_success")).Wide(560),
                    Ui.Box(lights)
                        .With(Confetti.Burst(), InfoItemController.Create().Ref(out var item))
                        .High(160),
                    Ui.Heading().Ref(out var name),
                    Ui.Panel(
                            GearWidgets.StatLine(
                                "ui/glyphs/up",
                                "Stat_max_level",
                                Ui.Strong().Ref(out var maxLevel)
                            )
                        )
                        .With(stats.Select((value, stat) => GearWidgets.StatLine(stat, value)))
                        .AsColumn(4)
                        .Pad(20)
                        .Wide(480),
                    Ui.MainButton(Ui.Heading().Key("Continue"))
                        .OnKeys(Key.Escape, Key.Enter)
                        .Named("Continue")
                        .Ref(out var close)
                )
            )
            .As(
                new UICraftSuccess
                {
                    currentItem = item,
                    colors = Theme.Grades,
                    lightEffects = lights,
                    txtName = name,
                    txtMaxLevel = maxLevel,
                    txtHp = stats[0],
                    txtDamage = stats[1],
                    txtArmor = stats[2],
                    txtCrit = stats[3],
                }
            );
        // Hiding keeps the panel ready for the next craft.
        close.Clicked += () => panel.SetActive(false);
        return panel;
    }

    public void Initialized(ItemController _oldItem, ItemController it)
    {
        var (old, current) = (_oldItem.Information, it.Information);
        // A grade beyond the list of colours falls back to the first colour instead of throwing.
        var light = colors[current.color < colors.Count ? current.color : 0];
        foreach (var effect in lightEffects)
            effect.Color = light;
        currentItem.SetInfo(it);
        txtName.SetValue($"{ItemNames.Of(it.typeOfItem, it.levelID)} · {ItemNames.OfGrade(current.color)}");
        txtName.Color = light;
        // The old limit is taken from the grade below the new one, not from the old item. That
        // holds because Craft raises the grade by exactly one.
        SetText(txtMaxLevel, ItemUpgrades.MaxLevel(current.color - 1), ItemUpgrades.MaxLevel(current.color));
        // Health is cut to whole numbers before the comparison, so the gain agrees with the two
        // figures: 99.6 and 100.4 count as 99 and 100, a gain of 1.
        SetText(txtHp, (int)old.hp, (int)current.hp);
        SetText(txtDamage, old.attack, current.attack);
        SetText(txtArmor, old.armor, current.armor);
        SetText(txtCrit, old.crit, current.crit, StatText.Percent);

        // Alpha and scale still hold their end values from an earlier showing, so both go back to
        // zero before the tweens start; otherwise the panel would appear without its entrance.
        SetActive(true);
        (Node.Alpha, currentItem.Node.LocalScale) = (0, Vector2.Zero);
        Node.FadeTo(1, 0.15f);
        currentItem.Node.ScaleTo(1.35f, 0.4f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Equal values show once. Otherwise the old value comes first and the gain follows in green:
    /// 120 and 150 read as 120 (+30). The same writer formats both numbers, so a percentage stays
    /// one in the gain, and the default writer ignores the system's number format.
    /// </summary>
    private static void SetText(Label text, float old, float current, Func<float, string>? write = null)
    {
        write ??= value => value.ToString(CultureInfo.InvariantCulture);
        text.SetValue(
            old == current
                ? write(current)
                : $"{write(old)} <color='#46FF46'>(+{write(current - old)})</color>"
        );
    }
}
