/*
 * Turns clip events into combo steps, blows and sounds. ActiveSkill sorts an event by name; for a
 * blow, Strike looks up the cell by weapon and clip, notes its sound number and lets the cell act
 * on a Blow for this hero. The sound is played afterwards from numClip.
 */
namespace Tarrowfell.Battle;

// The named events of the hero's clips deliver its blows.
public sealed partial class PlayerController
{
    /// <summary>Counts the repeated events of a clip. All clips share it.</summary>
    public int indexEvent { get; private set; }

    /// <summary>The sound clip of the last event; 0 is none.</summary>
    public int numClip { get; internal set; }

    public void ActiveSkill(TrackEntry entry, ClipEvent clipEvent) => ActiveSkill(entry.Name, clipEvent.Name);

    public void ActiveSkill(string clip, string eventName)
    {
        switch (eventName.ToLowerInvariant())
        {
            // Only opens the next combo step; PlayCombo starts its clip later, once isComplete is
            // false.
            case "next":
                nextCombo = true;
                numberAttack++;
                isMove = false;
                rb2D.Velocity = Vector2.Zero;
                break;
            case "end":
                Log.Info("check_finish_in_event");
                CheckFinish();
                break;
            case "skill" when SkillClips.Contains(clip):
                // A weapon without a row gets an empty one, so no blow lands, yet the sound call
                // still runs. A hit without a row skips both.
                Strike(SkillTable.Rows.GetValueOrDefault(typeOfWeapon, []), SkillClips.IndexOf(clip));
                AudioController.Instance.PlaySoundSkill(typeOfWeapon, numClip);
                break;
            case "hit" when HitTable.Rows.TryGetValue(typeOfWeapon, out var row):
                Strike(row, AttackClips.IndexOf(clip));
                AudioController.Instance.PlaySoundAttack(typeOfWeapon, numClip);
                break;
        }
    }

    /// <summary>
    /// Cycles from 1 to numberEvent: with 3, repeated calls from 0 give 1, 2, 3, 1.
    /// </summary>
    public void IndexEventOfSkill(int numberEvent) =>
        indexEvent = indexEvent >= numberEvent ? 1 : indexEvent + 1;

    public void PlayFXAttack(int typeWeapon, int skill)
    {
        if (skill is >= 0 and <= 3)
            baseAttack.PlayFXAttack(skill);
    }

    public void PlayFXSkill(int typeWeapon, int skill)
    {
        if (skill is >= 0 and <= 2)
            baseAttack.PlayFXSkill(skill);
    }

    private void Strike(EventCell[] row, int column)
    {
        // A clip missing from the list gives column -1, which finds no cell, just like a column
        // past the row's end.
        if (row.ElementAtOrDefault(column) is not { } cell)
            return;
        numClip = cell.Clip;
        cell.Strike(new Blow(this));
    }
}
