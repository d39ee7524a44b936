namespace Character;

// The little bounce that answers a tap on a shop element.
sealed partial class CharacterInfo
{
    /// <summary>Raises the breast bones and lets them settle, while she rises a little and comes back down.</summary>
    public void TitsAnimation()
    {
        if (bonesTits.Length < 2)
            return;

        var c = CurrentBoobsAnimationConfig;
        seqAnimTits?.Kill();
        seqAnimTits = new Sequence(this)
            .Append(bonesTits[0].MoveLocalTo(Axis.Y, defaultPosTits1.Y + c.heightTitsStart, c.timeTitsStart))
            .Join(bonesTits[1].MoveLocalTo(Axis.Y, defaultPosTits2.Y + c.heightTitsStart, c.timeTitsStart))
            .Append(bonesTits[0].MoveLocalTo(Axis.Y, defaultPosTits1.Y + c.additionalHeigth, c.timeTitsEnd))
            .Join(bonesTits[1].MoveLocalTo(Axis.Y, defaultPosTits2.Y + c.additionalHeigth, c.timeTitsEnd))
            .Eased(c.endCurve)
            .AtSpeed(c.animationScale);
        new Sequence(this)
            .Append(Transform.MoveLocalTo(Axis.Y, defaultPos.Y + c.heightGirlStart, c.rootMoveYStartTime).Eased(Ease.Linear))
            .Append(Transform.MoveLocalTo(Axis.Y, defaultPos.Y, c.rootMoveYEndTime).Eased(Ease.Linear))
            .AtSpeed(c.rootMoveYScale);
    }

    /// <summary>The tuning of one bounce, far or close.</summary>
    public sealed class BoobsAnimationConfig
    {
        /// <summary>Kept for the designer; the bounce is eased by <see cref="endCurve"/>.</summary>
        internal Ease easeTitsStart = Ease.OutQuad;
        internal float heightTitsStart;
        internal float timeTitsStart = 0.1f;
        internal float heightGirlStart;
        internal Curve endCurve = Curve.Linear;
        internal float timeTitsEnd = 0.2f;
        internal float additionalHeigth;
        internal float rootMoveYStartTime = 0.1f;
        internal float rootMoveYEndTime = 0.2f;
        internal float animationScale = 1;
        internal float rootMoveYScale = 1;
    }
}
