# Runs one recipe under errexit, in the current (scratch) folder:
#   bash -e job.sh voice SPEAKER TEXT | music SCORE | effect RECIPE
# and leaves the sound in $out.
lib=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
# shellcheck source=level.sh
. "$lib/level.sh"
# shellcheck source=voice.sh
. "$lib/voice.sh"
# shellcheck source=music.sh
. "$lib/music.sh"
# shellcheck source=effects.sh
. "$lib/effects.sh"
: "${out:?the job needs \$out, the file to write}"
# shellcheck disable=SC1090 # an effect's recipe is sourced by its path
case $1 in
  voice) say "$2" "$3" "$out" ;;
  music) music "$2" "$out" ;;
  effect) . "$2" ;;
  *) echo "unknown job $1" >&2; exit 2 ;;
esac
