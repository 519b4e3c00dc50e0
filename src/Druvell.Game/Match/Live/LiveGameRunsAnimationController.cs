/*
 * Plays a banner over the field for a scoring event while the view zooms out and back. The page's
 * ActionOfAnimation calls SetScoreAnimation, which builds one sequence of wait, pull-back, banner
 * and return. The zoom steps go through SetScale, which keeps _scale and the field's zoom in step.
 * SetActiveForAnimations(false) breaks the sequence off and restores the resting view.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>The banner of a four or a six, for which the view of the field pulls back.</summary>
    public sealed class LiveGameRunsAnimationController
    {
        public const float ZOOM_DURATION = 1;
        public const string SCORE_ANIMATION_SPRITES_PATH = "StartedResources/Sprites/ScoreAnimation/";

        private const float RestingScale = 1.1f;
        private const float PullBackSeconds = 0.5f;

        /// <summary>The view starts back this long before the banner has gone.</summary>
        private const float Overlap = 0.3f;

        private readonly Dictionary<ScoreType, Sprite?> _scoreAnimationSprites = new()
        {
            [ScoreType.Score4] = Assets.Sprite(SCORE_ANIMATION_SPRITES_PATH + "Text_4Runs"),
            [ScoreType.Score6] = Assets.Sprite(SCORE_ANIMATION_SPRITES_PATH + "Text_6Runs"),
            [ScoreType.WickedOut] = Assets.Sprite(SCORE_ANIMATION_SPRITES_PATH + "Text_WicketOut"),
        };

        private readonly Node _selfObject;
        private readonly Animator _runsTextAnimator;
        private readonly Picture _runsTextImage;
        private readonly FieldAreaSprite _field;
        /// <summary>
        /// The sequence last started. It is killed before a new one is built, so that two do not
        /// pull at the same scale.
        /// </summary>
        private Tween? _showing;

        /// <summary>How far the view of the field is drawn in; at rest a little closer than the whole ground.</summary>
        private float _scale;

        public LiveGameRunsAnimationController(Node banner, LiveGamePage page)
        {
            _selfObject = banner;
            _field = page._selfPage.GetComponentByType<FieldAreaSprite>("Panel_Field/FieldArea2D");
            _runsTextImage = banner.GetPicture("Text_Image");
            _runsTextAnimator = banner.Require<Animator>();
            _runsTextAnimator.Enabled = false;
            SetScale(RestingScale);
            page.ActionOfAnimation += SetScoreAnimation;
        }

        public void SetActiveForAnimations(bool active)
        {
            _selfObject.SetActive(active);
            if (!active)
            {
                // A killed sequence can stop halfway through a zoom, so the scale is then put back
                // by hand.
                _showing?.Kill();
                SetScale(RestingScale);
            }
        }

        public void SetScoreAnimation(ScoreType type, float delay)
        {
            // A type without an entry, or with a null sprite, shows no banner and leaves a running
            // one alone.
            if (_scoreAnimationSprites.GetValueOrDefault(type) is not { } sprite)
            {
                return;
            }

            var clip = _runsTextAnimator.Clips[0];
            _showing?.Kill();
            // With a delay of 2 s and a clip of 1.5 s, the view pulls back from 2 to 2.5, the
            // banner starts at 2.5 and its clip ends at 4, while the view returns from 3.7 to 4.7.
            _showing = new Sequence(_selfObject)
                .AppendInterval(delay)
                .Append(Zoom(type == ScoreType.Score4 ? 1.05f : 1, PullBackSeconds))
                .AppendCallback(() =>
                {
                    _runsTextImage.Node.LocalScale = new Vector3(type == ScoreType.Score4 ? 0.7f : 1);
                    _runsTextImage.Sprite = sprite;
                    _runsTextAnimator.Enabled = true;
                    _selfObject.SetActive(true);
                    _runsTextAnimator.Play(clip.Name);
                })
                .AppendInterval(clip.Length - Overlap)
                .Append(Zoom(RestingScale, ZOOM_DURATION));
        }

        /// <summary>
        /// Starts from the current _scale, so a banner that cuts off another carries on from there
        /// without a jump.
        /// </summary>
        private Tween Zoom(float scale, float seconds) => Tween.To(() => _scale, SetScale, scale, seconds);

        private void SetScale(float scale)
        {
            _scale = scale;
            // The field gets its zoom relative to rest: 1.1 gives 1, 1.05 about 0.95 and 1 about
            // 0.91.
            _field.SetZoom(scale / RestingScale);
        }
    }
}
