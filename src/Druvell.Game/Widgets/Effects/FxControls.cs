namespace Quorvane.Druvell;

/// <summary>Switches and plays a set of particle effects.</summary>
public sealed class FxControls : Component
{
    public Particles[] ps = [];
    public Node[] spawnPositions = [];
    public bool isShowParticle = true;

    public void SetParticle(bool isEnable) => Array.ForEach(ps, particles => particles.Node.SetActive(isEnable));

    /// <summary>Plays each effect at its own spawn position; nothing happens unless each has one.</summary>
    public void Spawn()
    {
        if (isShowParticle && ps.Length == spawnPositions.Length)
        {
            foreach (var (particles, place) in ps.Zip(spawnPositions))
            {
                particles.Node.Position = place.Position;
            }

            Play();
        }
    }

    public void Play()
    {
        if (isShowParticle)
        {
            Array.ForEach(ps, particles => particles.Play());
        }
    }

    protected override void OnStart() => SetParticle(isShowParticle);
}
