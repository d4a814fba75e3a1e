# Runs one recipe under errexit, in the current (scratch) folder:
#   bash -e job.sh voice SPEAKER TEXT | music SCORE | effect RECIPE
# and leaves the sound in $out.
lib=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
. "$lib/level.sh"
. "$lib/voice.sh"
. "$lib/music.sh"
. "$lib/effects.sh"
case $1 in
  voice) say "$2" "$3" "$out" ;;
  music) music "$2" "$out" ;;
  effect) . "$2" ;;
  *) echo "unknown job $1" >&2; exit 2 ;;
esac
