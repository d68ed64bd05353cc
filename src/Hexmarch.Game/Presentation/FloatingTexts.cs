using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Damage numbers and words that pop over the character, with the near-death rule that travels with them.</summary>
public sealed class FloatingTexts(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetCharTextAnimationWaiter(float waitTime, string textToPut, Rgba textColor, int fontSize) { } // TODO: being written in this step.

    public void SetHitNumber(int hitValue, bool wasCriticalHit) { } // TODO: being written in this step.

    public void SetHitNumberByBleeding(int damage) { } // TODO: being written in this step.

    public void SetHitNumberByPoison(int damage) { } // TODO: being written in this step.

    public void SetConditionText(int conditionNumber, float waitTime) { } // TODO: being written in this step.

    public Sequence SetPlainTextAlpha(Label textToFade, float alphaTarget, float fadeTime) { yield break; } // TODO: being written in this step.

    public Sequence SetRichTextAlpha(Label textToFade, float alphaTarget, float fadeTime) { yield break; } // TODO: being written in this step.
}
