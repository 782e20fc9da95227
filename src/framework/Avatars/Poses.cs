using static Character;

/// <summary>What an avatar does at each moment of a game, on either role's screen.</summary>
public static class Poses
{
    extension(Character avatar)
    {
        /// <summary>Jumps for joy once, and then idles.</summary>
        public void Cheer() => avatar.PlayAnimation(Ani.happy, Ani.idle, completeAniLoop: true);

        /// <summary>Stands still for a question, from this frame on.</summary>
        public void Listen() => avatar.Hold(Ani.freeze);

        /// <summary>Takes the verdict on an answer, and then stands still again.</summary>
        public void React(bool isRight) =>
            avatar.PlayAnimation(isRight ? Ani.happy : Ani.blue, Ani.freeze, completeAniLoop: true);

        /// <summary>Dances or slumps, from this frame on.</summary>
        public void TakeRank(bool isWinner) => avatar.Hold(isWinner ? Ani.victory : Ani.blue);

        void Hold(Ani pose)
        {
            avatar.PlayAnimation(pose, loop: true);
            avatar.ForceUpdateAnimation(0);
        }
    }
}
