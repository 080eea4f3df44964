# In the landscape sandbox a tower is refused where it would close the way, built elsewhere and sold; an ability is
# aimed and fired; and a wave that was called is followed by another.
source .ci/window/common
layout_width=1366 layout_height=768

# pick X Y X Y: two clicks, after the right button has put back whatever an earlier try left in hand.
pick() {
  xdotool click 3
  sleep 0.3
  click "$1" "$2"
  sleep 0.7
  click "$3" "$4"
}

open "$dev" sandbox
await "Sandbox: ready" 60
resize 1024 576

insist "Sandbox: Invalid Build Point" 60 pick 60 700 390 352
insist "Sandbox: Build Ballista" 60 pick 60 700 664 352
insist "Sandbox: Sell Ballista" 60 pick 664 352 225 482
insist "Sandbox: Meteor fired" 60 pick 1195 692 664 420
insist "Sandbox: wave 2" 120 click 975 46
close
