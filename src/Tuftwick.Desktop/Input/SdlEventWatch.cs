using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tuftwick.Desktop.Lifecycle;
using Tuftwick.Desktop.Native;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Input;

/// <summary>
/// Sees every SDL event as it enters the queue, before MonoGame polls, so no click or key press that starts and ends
/// between two frames is lost. Input goes to the game's queue; minimise and focus go to the lifecycle tracker.
/// </summary>
internal sealed unsafe class SdlEventWatch : IDisposable
{
    private readonly InputTranslator translator;
    private readonly LifecycleTracker lifecycle;
    private readonly Func<double> now;
    private readonly Log log;
    private GCHandle self;

    public SdlEventWatch(InputTranslator translator, LifecycleTracker lifecycle, Func<double> now, Log log)
    {
        this.translator = translator;
        this.lifecycle = lifecycle;
        this.now = now;
        this.log = log;
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    public void Dispose()
    {
        if (self.IsAllocated)
        {
            Sdl.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
            self.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userdata, byte* e)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlEventWatch watch)
        {
            watch.Handle(new ReadOnlySpan<byte>(e, SdlEventReader.EventSize));
        }

        // A watch's answer is ignored; the event stays in the queue for MonoGame.
        return 1;
    }

    private void Handle(ReadOnlySpan<byte> raw)
    {
        var owned = SdlEventReader.OwnedText(raw);
        try
        {
            var signal = SdlEventReader.Read(raw);
            switch (signal.Kind)
            {
                case SignalKind.Ignored:
                    return;
                case SignalKind.Minimized or SignalKind.Restored or SignalKind.FocusGained or SignalKind.FocusLost:
                    lifecycle.Handle(signal.Kind, now());
                    break;
            }

            translator.Handle(signal);
        }
        catch (Exception ex)
        {
            // An exception must not cross back into SDL: that would end the process.
            log.Exception(ex, "Event watch");
        }
        finally
        {
            if (owned != 0)
            {
                Sdl.Free(owned);
            }
        }
    }
}
