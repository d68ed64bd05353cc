using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// The poison cloud over a corrupted shrine. When the shrine falls the cloud stops renewing itself and is put
/// away 7 s later, once its last puffs have drifted off; recycling the shrine in the meantime leaves it to finish.
/// </summary>
public sealed class EffectScript : Node
{
    public const float FadeOutTime = 7f;

    public bool isExtinguishing;

    public EffectScript(ParticleEmitter cloud, string name = "") : base(name) => Cloud = Add(cloud);

    public ParticleEmitter Cloud { get; }

    public void SetPoisonCloudOut()
    {
        isExtinguishing = true;
        // Out of the loop, the emitter ends its current cycle and the puffs already out live their time.
        Cloud.Looping = false;
        Run(HideLater());
    }

    public void SetOut()
    {
        if (!isExtinguishing) Hide();
    }

    Sequence HideLater()
    {
        yield return Wait.Seconds(FadeOutTime);
        Hide();
    }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (!Visible) isExtinguishing = false;
    }
}
