/*
 * Shows an object off in front of a turning glow for a set time. Show moves the object into the
 * holder tarPar and starts the tweens, and a delayed call to Finished then runs the callback,
 * releases the object and returns the effect to the spawn manager. OnCollect puts the glow back to
 * its starting state for the next use.
 */
namespace Lumo.Game.Core;

/// <summary>Effects that present something to the child.</summary>
public static class LumoEffect
{
    /// <summary>The highlight: a turning glow with sparkles, behind whatever is being shown off.</summary>
    public sealed class ShowSpecial : BasicEntity
    {
        const float DegreesPerSecond = 90;
        const float GlowSeconds = 0.5f;
        const float RevealDelay = 0.1f;
        const float RevealSeconds = 0.3f;

        CallBack? onFin;
        Node guang_Tf = null!;
        Node tarPar = null!;
        Sprite guangSR = null!;
        List<Particles> pss = [];
        Tween? scaleTween;
        Tween rotateTween = null!;

        public override void InitAll()
        {
            base.InitAll();
            guangSR = Node.RequireChild<Sprite>("guang");
            guang_Tf = guangSR.Node;
            tarPar = Node.RequireChild("tarPar");
            pss = [.. Node.RequireChild("ps_1").GetAllInChildren<Particles>(true)];
            guang_Tf.LocalScale = Vec3.Zero;
            // Each loop adds 90 degrees to where the last one ended, so the turn never jumps back.
            // The tween is made once and paused; Show restarts it and OnCollect rewinds it.
            rotateTween = guang_Tf.RotateLocalTo(DegreesPerSecond, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Incremental);
            rotateTween.KeepAlive().Pause();
        }

        public void Show(Node? obj, Vec3 localPos, Color? mainColor, float duration, CallBack? onFin)
        {
            this.onFin = onFin;
            if (mainColor is { } color)
            {
                guangSR.Color = color;
                pss.ForEach(sparkles => sparkles.StartColor = color);
            }
            Reveal(obj, localPos);
            scaleTween = guang_Tf.ScaleTo(1, GlowSeconds);
            rotateTween.Restart();
            // The duration counts from the call, so it includes the time in which the object grows
            // in.
            this.ThisDelayCall(duration, Finished);
        }

        public void Show(Goods showGoods, Color? mainColor, float duration, CallBack? onFin)
        {
            showGoods.SetCanTouch(false);
            // Lowers the goods by half their scaled height: a size of 2 at scale 0.5 gives -0.5.
            // This centres goods whose origin is at their base.
            var centred = new Vec3(0, -0.5f * showGoods.size.y * showGoods.Node.LocalScale.y, 0);
            Show(showGoods.Node, centred, mainColor, duration, () =>
            {
                // Touch returns before the caller's callback runs, so the callback can still
                // switch it off again.
                showGoods.SetCanTouch(true);
                onFin?.Invoke();
            });
        }

        public void Finished()
        {
            // The callback runs while the object is still in the holder. If it moves the object
            // elsewhere, the holder is empty and the step below is skipped.
            onFin?.Invoke();
            if (tarPar.ChildCount > 0)
            {
                RestoreHolder();
                // The object goes to the effect's own parent, not to the one it had before Show,
                // so a caller that wants it elsewhere must move it.
                tarPar.Children[0].SetParent(Node.Parent);
            }
            SpawnManager.Instance.MyDestory(this, false);
        }

        public override void OnCollect()
        {
            base.OnCollect();
            // A glow still growing would otherwise go on scaling after the reset to zero below.
            scaleTween?.Kill();
            rotateTween.Rewind();
            guang_Tf.LocalScale = Vec3.Zero;
        }

        /// <summary>
        /// Without an object only the glow and sparkles are seen.
        /// </summary>
        void Reveal(Node? obj, Vec3 localPos)
        {
            RestoreHolder();
            if (obj is not null)
            {
                obj.SetParent(tarPar);
                obj.LocalPosition = localPos;
            }
            tarPar.LocalScale = Vec3.Zero;
            // The holder is full size after 0.4 seconds, just before the glow at 0.5.
            tarPar.ScaleTo(1, RevealSeconds).SetDelay(RevealDelay);
        }

        /// <summary>An object that entered or left a half-grown holder would keep the wrong size for good.</summary>
        void RestoreHolder()
        {
            tarPar.KillTweens();
            tarPar.LocalScale = Vec3.One;
        }
    }
}
