using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Map;

/// <summary>
/// The ground effects lying on one cell: turns left, power, owner and whether the look is shown. A cell holds
/// one of each; laying one again overwrites it. The caster counts its cells down at the start of its turns,
/// and the end of a battle removes them all. Every effect runs through the same routines and its row of
/// <see cref="GroundEffectRule.Rules"/>.
/// </summary>
public sealed class GroundEffects(WalkableCell cell)
{
    public struct State
    {
        public int turnsLeft;
        public int power;
        public CharStats? owner;

        /// <summary>The look is on the ground. The circle of death, which has no turns, is armed while it shows.</summary>
        public bool shown;

        // Counts the layings, so that a look dying away knows whether it was laid again meanwhile.
        internal int layings;
    }

    readonly State[] states = new State[GroundEffectRule.Count];

    public ref readonly State this[GroundEffect effect] => ref states[(int)effect];

    public int TurnsLeft(GroundEffect effect) => states[(int)effect].turnsLeft;

    public int Power(GroundEffect effect) => states[(int)effect].power;

    public CharStats? Owner(GroundEffect effect) => states[(int)effect].owner;

    public bool IsShown(GroundEffect effect) => states[(int)effect].shown;

    /// <summary>An effect with turns is active while turns are left; the circle of death while it is armed.</summary>
    public bool IsActive(GroundEffect effect) =>
        GroundEffectRule.Of(effect).Expires ? states[(int)effect].turnsLeft > 0 : states[(int)effect].shown;

    /// <summary>
    /// Lays an effect for <paramref name="turns"/> turns of its caster. Only what the effect records is kept:
    /// the ritual area keeps no owner, the flames and the ice no power.
    /// </summary>
    public void Lay(GroundEffect effect, int turns, int power = 0, CharStats? owner = null)
    {
        var rule = GroundEffectRule.Of(effect);
        ref var state = ref states[(int)effect];
        if (rule.RecordsOwner) state.owner = owner;
        if (rule.RecordsPower) state.power = power;
        if (rule.Expires) state.turnsLeft = turns;
        MarkCell(rule.Mark, true);
        state.layings++;
        state.shown = true;
        cell.View.ShowEffect(rule);
    }

    /// <summary>
    /// One turn of the caster passes. On the last turn, or when the effect was already over, the look dies away,
    /// and flames leave the ground scorched; power, owner and flags stay.
    /// </summary>
    public void CountDown(GroundEffect effect)
    {
        var rule = GroundEffectRule.Of(effect);
        if (!rule.Expires) return;
        ref var state = ref states[(int)effect];
        if (state.turnsLeft > 0 && --state.turnsLeft > 0) return;
        state.turnsLeft = 0;
        if (rule.ScorchesWhenBurntOut) cell.SetScorged();
        StartExtinguishing(rule);
    }

    /// <summary>Takes an effect off at once (the end of a battle; a circle of death that was stepped on).</summary>
    public void Remove(GroundEffect effect)
    {
        var rule = GroundEffectRule.Of(effect);
        ref var state = ref states[(int)effect];
        state.turnsLeft = 0;
        if (rule.RemovalClearsPower) state.power = 0;
        if (rule.RemovalClearsOwner) state.owner = null;
        if (rule.RemovalClearsMark) MarkCell(rule.Mark, false);
        StartExtinguishing(rule);
    }

    public void RemoveAll()
    {
        foreach (var rule in GroundEffectRule.Rules) Remove(rule.Effect);
    }

    /// <summary>
    /// A new map: every effect is gone at once, the circle of death disarmed with it, so nothing shows or
    /// triggers on the next map. Owners and the cell's marks are the reset's business.
    /// </summary>
    internal void Clear()
    {
        for (var i = 0; i < states.Length; i++)
        {
            ref var state = ref states[i];
            state.turnsLeft = 0;
            state.power = 0;
            state.shown = false;
            state.layings++;
        }
        cell.View.HideEffects();
    }

    /// <summary>Turns left as read back from a stored cell; the look is not laid again.</summary>
    internal void Restore(GroundEffect effect, string[] parts, int index) =>
        RecordText.Read(parts, index, ref states[(int)effect].turnsLeft);

    void MarkCell(GroundMark mark, bool on)
    {
        switch (mark)
        {
            case GroundMark.Icy: cell.isIcy = on; break;
            case GroundMark.LightCall: cell.isLightCallArea = on; break;
        }
    }

    void StartExtinguishing(GroundEffectRule rule) => cell.View.Play(Extinguish(rule, states[(int)rule.Effect].layings));

    /// <summary>
    /// The look dies away: its particles stop one emitter after another and finish, spikes melt, and it is hidden,
    /// unless the effect was laid again meanwhile, in which case the new one is left alone.
    /// </summary>
    Sequence Extinguish(GroundEffectRule rule, int layings)
    {
        var view = cell.View;
        bool LaidAgain() => states[(int)rule.Effect].layings != layings;

        for (var i = 0; i < rule.Emitters; i++)
        {
            if (LaidAgain()) yield break;
            view.StopEmitting(rule, i);
            if (i + 1 < rule.Emitters && rule.StopEvery > 0f) yield return Wait.Seconds(rule.StopEvery);
        }
        if (LaidAgain()) yield break;
        if (rule.Spikes > 0) view.MeltSpikes(1f);
        if (rule.Linger > 0f) yield return Wait.Seconds(rule.Linger);
        if (LaidAgain()) yield break;
        states[(int)rule.Effect].shown = false;
        view.HideEffect(rule);
    }
}
