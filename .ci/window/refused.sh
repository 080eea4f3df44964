# A second copy on the same data folder says why on a page of its own window, in a file in the data folder and on the
# terminal; its Close button ends it, and the first copy plays on.
source .ci/window/common
data=$scratch/data
log=$data/game/current.log

open "$game" --data "$data"
await "Load AssetTable 'AssetTable' OK." 60

"$game" --data "$data" >"$scratch/second" 2>&1 &
companion=$!
first=$window
window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$companion") || fail "the second copy opened no window"
sleep 2
import -window "$window" "$scratch/page.png"

# shade X Y: the colour at a place on the layout, counted from its top left, through the letterbox.
# ink Y1 Y2: how many nearly white pixels lie across the layout between two heights.
eval "$(xdotool getwindowgeometry --shell "$window")"
high=$((WIDTH * layout_height / layout_width))
((high < HEIGHT)) || high=$HEIGHT
wide=$((high * layout_width / layout_height))
down() { echo $((HEIGHT / 2 + ($1 - layout_height / 2) * high / layout_height)); }
shade() {
  convert "$scratch/page.png" -format "%[pixel:p{$((WIDTH / 2 + ($1 - layout_width / 2) * high / layout_height)),$(down "$2")}]" info:
}
ink() {
  local top bottom
  top=$(down "$1") bottom=$(down "$2")
  convert "$scratch/page.png" -crop "${wide}x$((bottom - top))+$(((WIDTH - wide) / 2))+$top" +repage \
    -colorspace gray -threshold 90% -format '%[fx:round(mean*w*h)]' info:
}
[ "$(shade 40 40)" = "srgb(27,36,51)" ] || fail "the page is not on the screen: $(shade 40 40)"
[ "$(shade 250 1152)" = "srgb(63,138,74)" ] || fail "the Close button is not on the screen: $(shade 250 1152)"
(($(ink 140 215) > 300)) || fail "the title is not on the screen"
(($(ink 560 700) > 1500)) || fail "the message is not on the screen"
(($(ink 240 480) + $(ink 780 1080) < 50)) || fail "something else is on the page"

grep -q "already running" "$data/startup-failure.log" || fail "the data folder has no file that says why"
[ "$(wc -l <"$scratch/second")" = 1 ] && grep -q "already running" "$scratch/second" ||
  fail "the second copy did not say in one line on the terminal why it ended"
click 375 1152
timeout 10 tail --pid "$companion" -f /dev/null || fail "the Close button did not end the second copy"
! wait "$companion" || fail "the second copy claimed success"
companion=

window=$first
kill -0 "$pid" || fail "the first copy ended"
close
