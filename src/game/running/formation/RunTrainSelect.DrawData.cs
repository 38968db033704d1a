/*
 * Brings one formation and its track onto the stage and takes them off again. Creation starts
 * Build, which loads the rail, then the train, and lets each slide to the middle as soon as it is
 * ready. FormationStage watches IsLoading and calls OutObject only once that is false, so the
 * train is not sent away half built. OutObject slides the parts out and then destroys the node.
 */
namespace Marbello.Game.Running;

public sealed partial class RunTrainSelect
{
    /// <summary>One place on the formation stage: a length of track that slides in, and the train that rolls in on it.</summary>
    public sealed class DrawData : Node
    {
        private const float SlideTime = 1.5f;
        private const float RailEntry = 200;
        private const float TrainEntry = 100;
        private const float Exit = -100;
        private const float RailTop = 0.5f;

        private readonly TrainFormationData _formation;
        private readonly TrainBody _train;

        public DrawData(int position, TrainFormationData formation) : base($"Track_{position}") =>
            (Place, _formation, _train) = (position, formation, new($"Train_{position}"));

        /// <summary>The formation's place in the list.</summary>
        public int Place { get; }

        /// <summary>The train is still being built.</summary>
        public bool IsLoading { get; private set; } = true;

        /// <summary>Rolls the train away with its track.</summary>
        public void OutObject()
        {
            // The wheels were stopped on arrival, so they have to turn again for the way out.
            _train.SetAnimeSpeed(1);
            foreach (var part in this)
            {
                // IsLoading ends when the train starts to slide in, not when it arrives, so a
                // quick turn of the page can come in mid-slide. The old tween would still pull the
                // part toward 0.
                part.KillTweens();
                Slide(part, Exit).Eased(Ease.InQuad);
            }
            this.Delay(SlideTime, Destroy);
        }

        protected override void Created() => Run(Build());

        private static Tween Slide(Node part, float z) => part.MoveTo(part.Position with { Z = z }, SlideTime);

        private Steps Build()
        {
            // Without the piece, or if it yields no model, the train still comes, only without a
            // track.
            if (PieceAsset.Find(GameDefs.RAIL_STRAIGHT_180) is { } piece)
                yield return Wait.For(LoadResoucesRail2(piece));
            yield return Wait.For(LoadResoucesTrain());
        }

        private Steps LoadResoucesTrain()
        {
            var front = Add(_train.Front);
            (front.Position, front.Active) = (new(0, RailTop, TrainEntry), false);
            // Night follows the run, but daylight is fixed, as the stage is lit as by day.
            var night = UserDataManager.Instance.UserRunningData.TimeZoneNight;
            yield return Wait.For(_train.Build(new(_formation), night, inDaylight: true));
            // Hidden until now, so that the train is not seen while it is being put together.
            front.Active = true;
            Slide(front, 0).Then(() => _train.SetAnimeSpeed(0));
            IsLoading = false;
        }

        private Steps LoadResoucesRail2(PieceAsset piece)
        {
            yield return piece.Load();
            if (piece.Create("Rail") is not { } rail)
                yield break;
            if (FormationFigures.Of(_formation)?.Category == GameDefs.TRAIN_CATEGORY_BULLET_TRAIN)
                TextureVariants.ApplyConcrete(rail, piece.Package);
            Add(rail).Position = new(0, 0, RailEntry);
            Slide(rail, 0);
        }
    }
}
