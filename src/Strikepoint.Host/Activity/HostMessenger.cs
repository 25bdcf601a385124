using Strikepoint.Engine;

namespace Strikepoint.Host.Activity;

/// <summary>
/// The host's answers to the game, delivered on the main thread at the start of the next game
/// frame (or at the end of a covered frame), never inside the call that caused them.
/// </summary>
internal sealed class HostMessenger(World world)
{
    public const string Receiver = "ADManager";

    private readonly Queue<Action> _pending = new();

    public int Pending => _pending.Count;

    /// <summary>A named message, with an optional text, to the object "ADManager".</summary>
    public void Send(string method, string? text = null) => _pending.Enqueue(() => world.SendMessage(Receiver, method, text));

    /// <summary>Any other answer that must wait for the next frame (an ad package callback).</summary>
    public void Post(Action answer) => _pending.Enqueue(answer);

    /// <summary>Delivers what was queued before this call; answers queued meanwhile wait for the next pump.</summary>
    public void Pump()
    {
        for (var n = _pending.Count; n > 0; n--)
        {
            var answer = _pending.Dequeue();
            try
            {
                answer();
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, null, "host answer");
            }
        }
    }
}
